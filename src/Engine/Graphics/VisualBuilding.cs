namespace Frolicade.Engine;

public static class VisualBuilding
{
    extension(Node parent)
    {
        /// <summary>A child that shows a model and may move.</summary>
        public Node Prop(Model model, string name = "Prop") => parent.Child(name).With(new Visual(model));

        /// <summary>A child that shows a model and never moves. Merge scenery into a few big models.</summary>
        public Node Scenery(Model model) => parent.Child("Scenery").With(new Visual(model, Shadow.Fixed));

        /// <summary>A child that shows a model without a shadow: distant things, floors, glows.</summary>
        public Node Backdrop(Model model, string name = "Backdrop") => parent.Child(name).With(new Visual(model, Shadow.None));
    }

    /// <summary>Sets the material of the model that a node shows.</summary>
    public static Node Wearing(this Node node, Material material)
    {
        node.Get<Visual>().Material = material;
        return node;
    }
}
