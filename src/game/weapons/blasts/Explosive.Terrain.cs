/*
 * Breaks bridges, carves ground and sets off crates and charges that a blast touches. Wreck sorts
 * the contacts by tag, and unlike the harm to stickmen it does not ask whether this is the acting
 * device.
 */
namespace Craterfall.Game;

public sealed partial class Explosive
{
    const float PlankReach = 150;
    const int MostGroundContacts = 5;
    const int PixelsPerRadiusUpgrade = 65;

    int gChecks;

    /// <summary>The ids of the ground pieces that this blast has carved.</summary>
    public List<int> GroundExeptions { get; } = [];

    /// <summary>True the first time it is asked about a piece.</summary>
    public bool CheckGroundExeptions(int id)
    {
        if (GroundExeptions.Contains(id))
            return false;

        GroundExeptions.Add(id);
        return true;
    }

    void Wreck(Collider other)
    {
        switch (other.Tag)
        {
            // The distance limit holds for planks and girders only; a support breaks wherever it
            // is touched. One out of reach falls to the default case, where SetOff ignores it.
            case Tags.Bridge or Tags.Girder when Vector2.Distance(other.Node.Position, Node.Position) < PlankReach:
            case Tags.BridgeSupport:
                GameManager.CreateHitAnim(other.Node.Position);
                other.Node.Destroy();
                break;
            case Tags.Ground when gChecks < MostGroundContacts:
                gChecks++;
                Carve(other.Node.Require<GroundControl>());
                break;
            default:
                ExplosiveManager.SetOff(other);
                break;
        }
    }

    void Carve(GroundControl piece)
    {
        // A piece with several colliders is carved once, though each contact counts towards the
        // limit of five.
        if (CheckGroundExeptions(piece.ID))
            piece.DestroyGround(Circle, ExplType, (int)(SkillTreeManager.DestroyerRadiousUpg * PixelsPerRadiusUpgrade));
    }
}
