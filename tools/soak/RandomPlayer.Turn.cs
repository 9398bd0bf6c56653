/*
 * Chooses what the random player does while it has the turn. TakeTurn looks at what is open on the
 * screen and answers that first, and only otherwise rolls for walking, leaping, browsing skills,
 * waiting or attacking. An attack faces, aims, sets the timer and fires, each step decided after
 * the one before has played out. Weapons that need a second stage are finished by a later
 * TakeTurn, through Snipe, Steer or Place.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

public sealed partial class RandomPlayer
{
    const float KnobDistance = 120;

    /// <summary>
    /// Fire starts these with a plain click, which records nothing; Use adds the weapon in hand to
    /// WeaponsUsed when ButSnipeFire or BuildIt is pressed.
    /// </summary>
    static readonly WeaponType[] AimedAfterPress =
        [WeaponType.SniperRifle, WeaponType.Teleport, WeaponType.Beam, WeaponType.AirStrike, WeaponType.Shild, WeaponType.Poison];

    WeaponScript Weapons => game.WeaponScript;
    SkillTreeManager Skills => game.SkillTreeManager;
    Stickman Acting => game.StickmansControl.Stickmans[game.StickmansControl.NowCourse];

    /// <summary>
    /// Nearest active stickman of another team, or zero when none is left, so callers need no null
    /// check.
    /// </summary>
    Vector2 EnemyPosition => game.StickmansControl.Stickmans
        .Where(other => other.StickmanTeam != Acting.StickmanTeam && other.Node.Active)
        .MinBy(other => Vector2.Distance(other.Node.Position, Acting.Node.Position))?.Node.Position ?? Vector2.Zero;

    IEnumerable<int> TakeTurn()
    {
        if (player.CanPress(Skills.ButInfoClose))
            return Click(Skills.ButInfoClose);
        if (player.CanPress(Skills.ButBack))
            return BrowseSkills();
        if (Weapons.PanelWeaponScript.Active)
            return Choose();
        if (player.CanPress(Weapons.CancelJatpack))
            return Sometimes(0.15) ? Click(Weapons.CancelJatpack) : Steer();
        if (player.CanPress(Weapons.ButSnipeFire))
            return Sometimes(0.2) ? Click(Weapons.ExitSnipe) : Snipe();
        if (Weapons.BuildingMode)
            return Sometimes(0.15) ? Click(Weapons.CancelBuild) : Place();

        // The bounds are cumulative: 14% walk, 5% leap, 5% open the skill tree, 1% idle, 45% tap Q
        // and 30% attack.
        return chance.Next(100) switch
        {
            < 14 => Hold(Pick([Key.A, Key.D]), Frames(5, 90)),
            < 19 => Leap(),
            < 24 => Click(Skills.ButOpenSkillTree),
            < 25 => [Frames(60, 2400)],
            < 70 => Hold(Key.Q, 1).Append(Frames(15, 25)),
            _ => Attack(),
        };
    }

    /// <summary>
    /// A roll whose guard finds nothing to press falls to the next arm: a 2 with no pack on offer
    /// tries the abilities, and with none of those goes back.
    /// </summary>
    IEnumerable<int> BrowseSkills() => chance.Next(10) switch
    {
        < 3 when Pressable([Skills.ButSetPackDestroyer, Skills.ButSetPackDodger, Skills.ButSetPackChemist]) is [_, ..] branches =>
            Click(Pick(branches)),
        < 8 when Pressable(Skills.SkillTreeAbilitys) is [_, ..] abilities => Click(Pick(abilities), Frames(30, 130)),
        _ => Click(Skills.ButBack),
    };

    /// <summary>
    /// Attack can be chained here because InTurn puts off its decisions until the click and the
    /// wait are over.
    /// </summary>
    IEnumerable<int> Choose() => Pressable(Weapons.butSelectWeapon) is [_, ..] offered && Sometimes(0.95)
        ? Click(Pick(offered)).Append(Frames(5, 30)).Concat(Attack())
        : Click(Weapons.ClosePanelWeapon);

    /// <summary>
    /// Use is an iterator, so it checks the fire button after the drag, not before. Halving both
    /// points keeps the drag in the middle of the screen.
    /// </summary>
    IEnumerable<int> Snipe() => Drag(AnyPoint() / 2, AnyPoint() / 2).Concat(Use(Weapons.ButSnipeFire));

    IEnumerable<int> Leap()
    {
        var way = Pick([Key.A, Key.D]);
        Input.Press(way);
        // The direction key stays down through the jump and the wait after it, and comes up only
        // at the end.
        foreach (var frames in Hold(Key.W, Frames(1, 10)).Append(Frames(5, 50)))
            yield return frames;
        Input.Release(way);
    }

    IEnumerable<int> Steer() => Sometimes(0.5)
        ? Hold(Pick([Key.W, Key.W, Key.A, Key.D]), Frames(10, 70))
        : DragAnything();

    IEnumerable<int> DragAnything()
    {
        List<Control> handles =
            [.. player.Scene.Root.Subtree().OfType<Control>().Where(one => one is not Button && player.CanPress(one))];
        return handles is [_, ..] ? Drag(Pick(handles), AnyPoint(), Frames(1, 60)) : [];
    }

    /// <summary>
    /// The comparison with EnemyPosition binds tighter than ==, so the stickman turns towards the
    /// enemy 80% of the time: an enemy to the left gives A when Sometimes is true and D when it is
    /// false. Facing comes first because Aim reads Flip.
    /// </summary>
    IEnumerable<int> Attack() => InTurn(
        () => Hold(Sometimes(0.8) == EnemyPosition.X < Acting.Node.Position.X ? Key.A : Key.D, frames: 2).Append(Frames(1, 15)),
        Aim,
        () => Drag(Weapons.SliderGrenadeTimer, AnyPoint()),
        Fire);

    // A charge fires by itself after 100 frames, so the longer holds are let go too late.
    IEnumerable<int> Fire() => AimedAfterPress.Contains(Acting.Weapon)
        ? Click(Weapons.OneButton)
        : Use(Weapons.HoldButton, Frames(1, 130)).Concat(Use(Weapons.OneButton));

    IEnumerable<int> Aim()
    {
        if (player.Scene.All<Deg>().FirstOrDefault() is not { } circle)
            return [];

        // The angle is worked out as if the enemy were to the right, hence the absolute X, and
        // mirrored below when the stickman is flipped: 30 becomes 150.
        var way = EnemyPosition - Acting.Node.Position;
        // One roll in ten aims at -90, one at 90, four at the enemy, with 25 added a third of the
        // time, and four anywhere between.
        var angle = chance.Next(10) switch
        {
            0 => -90,
            1 => 90,
            < 6 => (way with { X = MathF.Abs(way.X) }).Angle + Pick([0, 0, 25]),
            _ => chance.Next(-90, 91),
        };
        // Negated, because the knob is dragged to the side opposite the chosen angle.
        var pull = -Geometry.Direction(Acting.Flip ? 180 - angle : angle) * KnobDistance;
        return Drag(circle.DegGreenGO, player.Scene.Camera.WorldToScreen(Acting.Node.Position) + pull, frames: 2);
    }

    IEnumerable<int> Place()
    {
        var placer = Weapons.Deg360;
        // Clamped to the layout, whose centre is zero, so that an enemy out of view still gives a
        // point on the screen to drag to.
        var enemy = Vector2.Clamp(player.Scene.Camera.WorldToScreen(EnemyPosition), -Camera.Layout / 2, Camera.Layout / 2);
        return InTurn(
            () => Drag(placer.MoveGO, Sometimes(0.4) ? enemy : AnyPoint() * chance.NextSingle()),
            () => Drag(placer.Joystick, AnyPoint()),
            () => Click(Pick([placer.ButtonGoNext, placer.ButtonGoPrev, placer.butAirStikeFlip])).Append(Frames(1, 40)),
            () => Use(Weapons.BuildIt));
    }

    /// <summary>Presses the control that uses the weapon in hand.</summary>
    IEnumerable<int> Use(Control trigger, int holdFrames = 1)
    {
        if (!player.CanPress(trigger))
            yield break;

        // Noted before the click, while Acting still holds the weapon about to be used.
        if (HasTheTurn && Acting.Weapon != WeaponType.Nothing)
            WeaponsUsed.Add(Acting.Weapon);
        foreach (var frames in Click(trigger, holdFrames))
            yield return frames;
    }
}
