namespace Hairsplit.Engine;

/// <summary>Chained setters that let a builder read like the tree that it builds. Placements are local.</summary>
public static class Authoring
{
    extension(SceneObject each)
    {
        public SceneObject At(float x, float y, float z) => each.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            each.Transform.LocalPosition = position;
            return each;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            each.Transform.LocalEulerAngles = new Vector3(x, y, z);
            return each;
        }

        public SceneObject Scaled(float scale) => each.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            each.Transform.LocalScale = scale;
            return each;
        }

        public SceneObject Named(string name)
        {
            each.Name = name;
            return each;
        }

        public SceneObject Tagged(string tag)
        {
            each.Tag = tag;
            return each;
        }

        /// <summary>Puts the object and everything now below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            each.Layer = layer;
            foreach (Transform child in each.Transform.Children)
                child.Owner.OnLayer(layer);
            return each;
        }

        public SceneObject Hidden()
        {
            each.SetActive(false);
            return each;
        }

        /// <summary>Adds components and children.</summary>
        public SceneObject With(params ReadOnlySpan<SceneEntity> parts)
        {
            foreach (SceneEntity part in parts)
            {
                if (part is Component component)
                    each.Add(component);
                else
                    each.Add(part.Owner);
            }

            return each;
        }
    }

    /// <summary>Hands out an object or component in the middle of a tree, so that it can be wired to a field.</summary>
    public static T As<T>(this T entity, out T named) where T : SceneEntity => named = entity;
}
