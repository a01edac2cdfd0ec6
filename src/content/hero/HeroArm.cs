using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The hero's arm as the hero sees it, in the colours of the character that is worn.</summary>
internal sealed class HeroArm : Component
{
    private static readonly Dictionary<(int Hero, Vector3 Reach), Mesh> s_meshes = [];

    private Vector3 _reach;

    /// <summary>A fist round the x axis. It is the left one if its arm reaches towards -x.</summary>
    /// <param name="reach">The direction from the fist to the shoulder.</param>
    public static SceneObject Build(Vector3 reach) =>
        new("Arm") { new MeshRenderer { CastsShadows = false }, new HeroArm { _reach = reach.Normalized } };

    protected override void OnEnable()
    {
        int hero = EquippedSkins.ResourceNumber(eSkinType.Character);
        if (!s_meshes.TryGetValue((hero, _reach), out Mesh? mesh))
        {
            Shape right = RightArm(Heroes.FigureOf(hero), _reach with { X = MathF.Abs(_reach.X) });
            s_meshes[(hero, _reach)] = mesh = (_reach.X < 0 ? right.Mirrored() : right).ToMesh();
        }

        bool isGold = EquippedSkins.MaterialType(eSkinType.Character) == SkinBase.eMaterialType.Gold;
        MeshRenderer renderer = Require<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial) = (mesh, isGold ? Materials.Gold : Materials.Figure);
    }

    private static Shape RightArm(Figure figure, Vector3 arm)
    {
        Hue hand = figure.Gloves ?? figure.Skin, sleeve = figure.Sleeves ?? figure.Shirt, forearm = figure.Forearms ?? sleeve;
        return Group(
            Ellipsoid(0.066f, 0.056f, 0.052f, 10).At(0.004f, -0.016f, -0.01f).Paint(hand),
            Ellipsoid(0.019f, 0.032f, 0.048f, 8).Row(4, 0.029f, 0, 0).At(0, 0.024f, 0).Paint(hand),
            Ellipsoid(0.021f, 0.036f, 0.021f, 8).Turned(0, 0, 35).At(-0.05f, -0.012f, -0.042f).Paint(hand),
            Rod(arm * 0.04f, arm * 0.27f, 0.04f, 0.052f, 10).Paint(forearm),
            Rod(arm * 0.085f, arm * 0.135f, 0.054f, 0.058f, 10).Paint(figure.Cuffs ?? forearm.Darker(0.15f)),
            Rod(arm * 0.235f, arm * 0.27f, 0.072f, 0.074f, 10).Paint(sleeve.Lighter(0.7f)),
            Rod(arm * 0.265f, arm * 1.8f, 0.068f, 0.11f, 10).Paint(sleeve)).Glow(0.4f);
    }
}
