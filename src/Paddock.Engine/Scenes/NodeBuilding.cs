namespace Paddock.Engine.Scenes;

/// <summary>The words that let a template be one nested expression. Each returns what it was called on.</summary>
public static class NodeBuilding
{
    /// <summary>Builds the template under a parent; in the running scene it is injected and created before this returns.</summary>
    public static T Instantiate<T>(this Template<T> template, Node parent) where T : IHasNode => parent.AddChild(template());

    extension<T>(T target) where T : IHasNode
    {
        public T Holding(params IEnumerable<IHasNode> children)
        {
            foreach (var child in children)
                target.Node.AddChild(child);
            return target;
        }

        /// <summary>Adds a further component to the same node.</summary>
        public T With(Component component)
        {
            target.Node.Add(component);
            return target;
        }

        /// <summary>Adds a component to the same node and goes on with that component.</summary>
        public TComponent As<TComponent>(TComponent component) where TComponent : Component => target.Node.Add(component);

        /// <summary>Keeps a reference for a later part of the expression.</summary>
        public T Ref(out T reference) => reference = target;

        public T Named(string name) => target.Apply(node => node.Name = name);

        public T Hidden() => target.Apply(node => node.Active = false);

        public T At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public T At(Vector3 position) => target.Apply(node => node.LocalPosition = position);

        public T Turned(float x, float y, float z) => target.Apply(node => node.LocalRotation = Rotations.Euler(x, y, z));

        public T Scaled(float scale) => target.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z) => target.Apply(node => node.LocalScale = new(x, y, z));

        public T Faded(float alpha) => target.Apply(node => node.Alpha = alpha);

        private T Apply(Action<Node> change)
        {
            change(target.Node);
            return target;
        }
    }
}
