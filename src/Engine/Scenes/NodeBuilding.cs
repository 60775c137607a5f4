namespace Frolicade.Engine;

/// <summary>Lets a scene describe a node in one sentence. Placements are local.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(Vector3 position) { node.LocalPosition = position; return node; }
        public T At(float x, float y, float z = 0) => node.At(V(x, y, z));
        public T At(Vector2 position) => node.At(new Vector3(position, 0));
        public T Turned(float pitch, float yaw = 0, float roll = 0) { node.LocalRotation = Euler(pitch, yaw, roll); return node; }
        public T Scaled(Vector3 scale) { node.LocalScale = scale; return node; }
        public T Scaled(float scale) => node.Scaled(new Vector3(scale));
        public T Tagged(string tag) { node.Tag = tag; return node; }
        public T Called(string name) { node.Name = name; return node; }
        public T Hidden() { node.Hide(); return node; }

        /// <summary>Adds components and returns the node, where Add returns the component.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) node.Add(component);
            return node;
        }
    }
}
