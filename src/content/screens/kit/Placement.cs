using System.Diagnostics.CodeAnalysis;

namespace Hairsplit.Content;

/// <summary>Chained setters for interface objects. Distances are reference pixels, y up, to the object's middle.</summary>
public static class Placement
{
    extension(SceneObject each)
    {
        public UiRect Rect => (UiRect)each.Transform;

        /// <summary>From the middle of its parent.</summary>
        public SceneObject At(float x, float y) => each.Pin(Align.Center, x, y);

        /// <summary>That far below its parent's top.</summary>
        public SceneObject Top(float down, float x = 0) => each.Pin(Align.Top, x, down);

        /// <summary>That far above its parent's bottom.</summary>
        public SceneObject Bottom(float up, float x = 0) => each.Pin(Align.Bottom, x, up);

        /// <summary>
        /// From a corner or an edge of its parent (see <see cref="Align"/>); distances from an edge count inward.
        /// </summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            each.Rect.AnchorMin = each.Rect.AnchorMax = anchor;
            each.Rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return each;
        }

        public SceneObject Sized(float width, float height)
        {
            each.Rect.Size = new Vector2(width, height);
            return each;
        }

        public SceneObject Wide(float width) => each.Sized(width, each.Rect.Size.Y);

        /// <summary>Follows its parent's size, less a margin on every side.</summary>
        public SceneObject Stretched(float margin = 0)
        {
            (each.Rect.AnchorMin, each.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (each.Rect.AnchoredPosition, each.Rect.SizeDelta) = (Vector2.Zero, new Vector2(-2 * margin));
            return each;
        }

        /// <summary>Moves the point that is placed, and round which it turns and scales, away from its middle.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            each.Rect.Pivot = pivot;
            return each;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => each.Turned(0, 0, degrees);

        public SceneObject Tinted(Color color)
        {
            each.Require<Graphic>().Color = color;
            return each;
        }

        /// <summary>Makes its graphic catch touches.</summary>
        public SceneObject Touchable()
        {
            each.Require<Graphic>().IsRaycastTarget = true;
            return each;
        }

        /// <summary>Changes how the first label on or below it is set.</summary>
        public SceneObject Styled(Func<TextStyle, TextStyle> change)
        {
            each.Out(out Label label);
            label.Style = change(label.Style);
            return each;
        }

        public SceneObject Aligned(Vector2 alignment) => each.Styled(style => style with { Alignment = alignment });

        /// <summary>Hands out the first component of a class on or below it, to be wired to a field.</summary>
        public SceneObject Out<T>([NotNull] out T? component) where T : class
        {
            component = each.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"\"{each.Name}\" holds no {typeof(T).Name}.");
            return each;
        }

        /// <summary>The same, for the descendant at a path such as "Content/Icon".</summary>
        public SceneObject Out<T>(string path, [NotNull] out T? component) where T : class
        {
            Transform part = each.Transform.Find(path)
                ?? throw new InvalidOperationException($"\"{each.Name}\" has no \"{path}\".");
            part.Owner.Out(out component);
            return each;
        }
    }
}
