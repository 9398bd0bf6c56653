/*
 * Passes the object's place in the tree and its activity on to its node. Depth is the exception:
 * it is kept in the view, so SetParent has to carry it across. Show and Hide can be overridden but
 * SetActive cannot, so a direct call to SetActive goes past their overrides.
 */
namespace Craterfall.Game;

/// <summary>Carried by every object that code animates or moves. It hosts that object's clips and tweens.</summary>
public partial class View : Component, IView
{
    public Node Transform => Node;
    public Node? Parent => Node.Parent;

    public int SiblingIndex
    {
        get => Node.SiblingIndex;
        set => Node.SiblingIndex = value;
    }

    public void SetParent(Node? parent, bool worldPositionStays)
    {
        // Read before the move, since ParentDepth answers for the new parent afterwards: world
        // depth 5 under a parent at 3 becomes a local depth of 2.
        var depth = Position.Z;
        Node.SetParent(parent, worldPositionStays);
        if (worldPositionStays)
            localDepth = depth - ParentDepth;
    }

    public void SetParentView(IView parent, bool worldPositionStays) => SetParent(parent.Transform, worldPositionStays);

    /// <summary>Draws this object over its siblings.</summary>
    public void UpInHierarchy() => SiblingIndex = (Parent?.Children.Count ?? 1) - 1;

    public void DownInHierarchy() => SiblingIndex = 0;

    public Node GetChild(int index) => Node.Children[index];

    /// <summary>
    /// Loops over a copy, as destroying a child may change the list.
    /// </summary>
    public void DestroyChildren() => Node.Children.ToList().ForEach(child => child.Destroy());

    public void DetachChildren() => Node.Children.ToList().ForEach(child => child.SetParent(null, keepWorldPose: true));

    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public void SetActive(bool value) => Node.Active = value;
}
