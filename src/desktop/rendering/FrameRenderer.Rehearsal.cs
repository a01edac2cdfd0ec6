using Silk.NET.OpenGL;
using Texture = Hairsplit.Engine.Texture;

namespace Hairsplit.Desktop;

// What would hold up a frame the first time that it is needed is done ahead, a little after each frame. A driver compiles a
// shader anew for each kind of texture, blending and target, so each kind of draw is tried out while the game is still loading.
// Whether each side of a texture is a power of two makes a kind of its own, for the mipmaps as for the draws.
public sealed partial class FrameRenderer
{
    private static readonly (int Width, int Height)[] MipmappedSizes = [(4, 4), (6, 6), (6, 4), (4, 6)];

    private readonly Queue<Rehearsal> _rehearsals = new(Rehearsals());
    private int _nextPage;

    /// <summary>Has the driver start its compilers, which it leaves until they are needed. It leaves the world alone.</summary>
    public void WarmUp()
    {
        _picture.Bind(1, 1, samples: 1);
        foreach ((int width, int height) in MipmappedSizes)
            _textures[new Texture(width, height)].Bind();
        _gl.BindVertexArray(_emptyArray);
        Use(new ShaderKey("sky"));
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Tries out one more kind of draw, or else brings a page of sprites up to date. Call it between pictures.</summary>
    public void Rehearse()
    {
        if (_rehearsals.TryDequeue(out Rehearsal next))
            TryOut(next);
        else if (SpritePainter.PageCount > 0 && !Workshop.IsBusy)
            _uploads.Patches += _textures[SpritePainter.PageAt(_nextPage = (_nextPage + 1) % SpritePainter.PageCount)].Bind();
    }

    private void TryOut(Rehearsal next)
    {
        int samples = next.IsInScene ? SampleCount : 1;
        (samples > 1 ? _multisampled : _picture).Bind(_picture.Width, _picture.Height, samples);
        _gl.Fill<StreamVertex>(BufferTargetARB.ArrayBuffer, _streamBuffer, new StreamVertex[3], BufferUsageARB.StreamDraw);
        _hasDepth = next.IsInScene;
        Draw(next.Item, next.IsShadowed);
        _gl.DepthMask(true);
        SetClip(null);
    }

    private static IEnumerable<Rehearsal> Rehearsals()
    {
        Texture[] pictures = Array.ConvertAll(MipmappedSizes, size => new Texture(size.Width, size.Height));
        Texture page = pictures[Array.IndexOf(MipmappedSizes, (6, 6))];
        Texture pattern = new(6, 6) { Repeats = true }, glyphs = new(4, 4) { HasMipmaps = false };
        var speck = new Mesh { Vertices = [Vector3.Zero], SubMeshes = [[0, 0, 0]] };
        Material matte = new(), shiny = new() { Gloss = 1 };
        Material onTop = UiMaterials.Picture.Copy();
        onTop.IsDepthTested = false;

        foreach (bool isShadowed in (bool[])[true, false])
        {
            yield return Surface(matte, null, isShadowed);
            yield return Surface(shiny, null, isShadowed);
            yield return Surface(shiny, pattern, isShadowed);
        }

        yield return Surface(new Material { Shading = Shading.Unlit }, pattern, isShadowed: false);
        yield return Surface(UiMaterials.Picture, null, isShadowed: false);
        yield return Stream(onTop, page, isInScene: true);
        foreach (bool isInScene in (bool[])[false, true])
        {
            yield return Stream(UiMaterials.Picture, null, isInScene);
            foreach (Texture texture in pictures)
                yield return Stream(UiMaterials.Picture, texture, isInScene);
            yield return Stream(UiMaterials.Text, glyphs, isInScene);
        }

        Rehearsal Surface(Material material, Texture? texture, bool isShadowed) =>
            new(new DrawItem { Mesh = speck, Material = material, Texture = texture }, IsInScene: true, isShadowed);

        static Rehearsal Stream(Material material, Texture? texture, bool isInScene) =>
            new(new DrawItem { Count = 3, Material = material, Texture = texture }, isInScene, IsShadowed: false);
    }

    /// <param name="Item">A triangle without an area.</param>
    /// <param name="IsInScene">It is drawn among solid things, and not on the finished picture.</param>
    /// <param name="IsShadowed">It is within reach of the shadows.</param>
    private readonly record struct Rehearsal(DrawItem Item, bool IsInScene, bool IsShadowed);
}
