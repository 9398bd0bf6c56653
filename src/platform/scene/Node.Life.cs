namespace Craterfall.Platform;

public partial class Node
{
    /// <summary>The scene that this node has joined; none while it is still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>An inactive node, with all below it, is not drawn, touched, collided with or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This node is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Stops this node and all below it at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree())
            node.IsDestroyed = true;
        RefreshActivity();
        Scene?.RemoveLater(Leave);
    }

    /// <summary>The whole subtree joins before any component is created, so each can find the others.</summary>
    internal void Enter(Scene scene)
    {
        var joining = Subtree();
        foreach (var node in joining)
        {
            node.Scene = scene;
            node.ActiveInScene = node.ShouldBeActive;
        }

        List<Component> created = [.. joining.SelectMany(node => node.components)];
        scene.Enter([.. created]);
        foreach (var component in created)
            component.RefreshRunning();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        Interlocked.Increment(ref lineage);
    }

    bool ShouldBeActive => Active && !IsDestroyed && Scene is not null && (Parent?.ActiveInScene ?? true);

    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }

    void Leave()
    {
        foreach (var component in Subtree().SelectMany(node => node.components).ToList())
            component.Finish();
        LeaveParent();
    }
}
