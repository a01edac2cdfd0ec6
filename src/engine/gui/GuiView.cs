/*
 * Turns the items left by the last GUI pass into triangles when the GUI's own camera draws. Draw
 * takes them in list order, background before text, and collects each piece in _vertices. Flush
 * then places, clips and submits that piece and empties the list for the next.
 */
using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>Draws the immediate-mode GUI over everything else, through a camera of its own whose unit is a pixel.</summary>
internal sealed class GuiView : Drawable
{
    private const int Layer = 31;
    private const float HeldBrightness = 0.7f;

    [NotCopied] private readonly List<StreamVertex> _vertices = [];

    public static GuiView Create() => new SceneObject("Gui")
    {
        new Camera { IsOrthographic = true, Near = -1, Far = 1, Depth = 1000, LayerMask = 1 << Layer, Backdrop = Backdrop.None },
    }.OnLayer(Layer).Add<GuiView>();

    public override void Draw(CameraPass pass)
    {
        if (pass.Camera.Owner != Owner)
            return;

        TextLayout layout = Gui.State.Layout;
        foreach (GuiItem item in Gui.State.Items)
        {
            Rect area = Upright(item.Area);
            GuiStyle style = item.Style;
            if (style.Background.A > 0)
            {
                // The multiplication scales alpha as well, so it is set again: a background with
                // alpha 0.6 is opaque while held.
                Color color = item.IsHeld ? (style.Background * HeldBrightness).WithAlpha(1) : style.Background;
                Quads.Add(_vertices, area, Vector2.Zero, Vector2.One, color.Packed);
                Flush(pass, item, UiMaterials.Picture, null);
            }

            var inner = new Rect(area.Min + new Vector2(style.Padding), area.Size - new Vector2(2 * style.Padding));
            TextStyle text = style.Text with { Shrinks = true };
            layout.Arrange(item.Text, text, inner.Size);
            layout.AddGlyphs(_vertices, inner, item.TextColor);
            layout.AddOutlines(_vertices);
            Flush(pass, item, UiMaterials.Text, text.Font.Texture);
        }
    }

    /// <summary>
    /// Items count Y down from the top, the camera up from the bottom. On a screen 600 high, an
    /// area at Y 10 and 30 high moves to Y 560.
    /// </summary>
    private static Rect Upright(Rect area) => area with { Y = Screen.Size.Y - area.Max.Y };

    private void Flush(CameraPass pass, in GuiItem item, Material material, Texture? texture)
    {
        // The span looks into the list's own storage, so nothing may be added to the list while it
        // is in use.
        Span<StreamVertex> vertices = CollectionsMarshal.AsSpan(_vertices);
        // Moves the origin from the screen's corner to its middle first, while the units are still
        // pixels, and only then scales.
        var centred = Matrix4x4.CreateTranslation(-Screen.Size.WithZ() / 2);
        Quads.Place(vertices, centred * Matrix4x4.CreateScale(pass.Camera.PixelSizeAt(0)));
        pass.AddTriangles(vertices, material, 0, Vector3.Zero, texture, Upright(item.Clip));
        _vertices.Clear();
    }
}
