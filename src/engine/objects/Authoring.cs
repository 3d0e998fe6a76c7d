namespace Torvenna.Engine;

/// <summary>Chained touches for builders, so that a tree can be written as one expression.</summary>
public static class Authoring
{
    /// <summary>Names a part in passing, to wire it to another.</summary>
    public static T As<T>(this T node, out T name)
        where T : Node => name = node;

    extension(SceneObject thing)
    {
        public SceneObject At(float x, float y, float z) => thing.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            thing.Transform.LocalPosition = localPosition;
            return thing;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            thing.Transform.LocalEulerAngles = new(x, y, z);
            return thing;
        }

        public SceneObject Scaled(float scale) => thing.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            thing.Transform.LocalScale = scale;
            return thing;
        }

        /// <summary>Sets the layer of this object alone, not of its children.</summary>
        public SceneObject OnLayer(int layer)
        {
            thing.Layer = layer;
            return thing;
        }

        public SceneObject Tagged(string tag)
        {
            thing.Tag = tag;
            return thing;
        }

        public SceneObject Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        public SceneObject Inactive()
        {
            thing.SetActive(false);
            return thing;
        }

        /// <summary>Adds further components and children; nulls are skipped.</summary>
        public SceneObject With(params ReadOnlySpan<Node?> parts)
        {
            foreach (var part in parts)
            {
                if (part is not null)
                    thing.Add(part);
            }
            return thing;
        }
    }
}
