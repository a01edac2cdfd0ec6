/*
 * Sets up a camera and a canvas bound to it before each test's own code runs. A test hangs
 * graphics or buttons under a component, then checks either the vertices of one graphic or the
 * list that the whole world draws into. Further cameras and canvases come from the same helpers.
 */
namespace Hairsplit.Tests;

/// <summary>A camera with a screen-filling canvas, and ways to put things on it.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected UiTest()
    {
        Camera = NewCamera(depth: 0);
        Canvas = NewCanvas(Camera);
    }

    protected Camera Camera { get; }
    protected Canvas Canvas { get; }

    /// <summary>
    /// The depth serves twice, as the camera's z position and as its own depth.
    /// </summary>
    protected static Camera NewCamera(float depth) =>
        new SceneObject("Camera").At(3, 4, depth).Turned(20, 30, 0).Add(new Camera { Depth = depth });

    protected static Canvas NewCanvas(Camera camera, int sortOrder = 0) =>
        new SceneObject("Canvas", new UiRect()) { new CanvasScaler() }.Add(new Canvas { Camera = camera, SortOrder = sortOrder });

    /// <summary>
    /// The new object is named after the type argument, so putting an Image makes one called
    /// "Image".
    /// </summary>
    protected static T Put<T>(Component parent, T component, float x = 0, float y = 0, float width = 200, float height = 200)
        where T : Component
    {
        var rect = new UiRect { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(width, height) };
        return parent.Owner.Add(new SceneObject(typeof(T).Name, rect)).Add(component);
    }

    protected static Button PutButton(Component parent, float x = 0, float y = 0) =>
        Put(parent, new Image { IsRaycastTarget = true }, x, y).Owner.Add<Button>();

    /// <summary>
    /// Throws for a graphic without vertices, since the aggregates have no seed.
    /// </summary>
    protected static Rect BoundsOf(Graphic graphic)
    {
        Vector2[] points = [.. graphic.Vertices.ToArray().Select(vertex => vertex.Position.XY)];
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    protected DrawList Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list;
    }
}
