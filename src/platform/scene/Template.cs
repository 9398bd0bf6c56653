namespace Craterfall.Platform;

/// <summary>A node, or a component standing for the node that carries it.</summary>
public interface INodeHolder
{
    Node Node { get; }
}

/// <summary>Builds a fresh object, outside any scene, each time it is called.</summary>
public delegate T Template<out T>() where T : INodeHolder;
