/*
 * Plays the tutorial through the mouse and keys, keeping step with the game by polling its state
 * between frames. RunTheCourse chains the flag steps in the order that the tutorial's states come,
 * and each step waits for a state or a control that the next one relies on. Fight is separate: it
 * shoots at one enemy a turn until the match is decided. A wait for a condition runs the game's
 * frames itself, and throws when the condition does not come in time.
 */
using static Craterfall.Game.Stickman;
using static Craterfall.Game.TutorialManager;

namespace Craterfall.Tools;

/// <summary>Does what the commander says, with the mouse and the keys.</summary>
public sealed class Trainee(Match match)
{
    /// <summary>
    /// Counted in his own turns, so that Fight ends even if his shots never finish the enemies.
    /// </summary>
    const int LongestFight = 40;

    Player Player => match.Player;
    TutorialManager Training => match.Game.TutorialManager;
    Vector2 Position => match.Stickmen[TraineeId].Node.Position;

    /// <summary>
    /// The test is "at least", so a state that has already gone by counts as reached and a late
    /// call does not hang.
    /// </summary>
    public void Await(ChatBoxState state) => Player.WaitUntil(() => Training.CurrentChatBoxState >= state, what: $"{state}");

    public void WalkToFirstFlag()
    {
        Await(ChatBoxState.Instruction1);
        HoldUntil(Key.D, ChatBoxState.Instruction3);
        // The next step needs a weapon, so the walk lasts until the weapon button is shown,
        // enabled and uncovered.
        Player.WaitUntil(() => Player.CanPress(match.Weapons.OpenPanelWeapon));
    }

    public void LeapToSecondFlag()
    {
        match.Face(left: false);
        match.Fire(WeaponType.BigJump, angle: 70, charge: 93);
        Await(ChatBoxState.Instruction5);
    }

    public void FlyToSecondFlag()
    {
        var (ledge, stick) = (Place("TutorialPoint01"), match.Game.ControlManager.Circle);
        match.Fire(WeaponType.Jackpack);
        Player.Wait(1);
        Player.Press(Player.Scene.Camera.WorldToScreen(stick.Position));
        // Both moves are measured from this point: 80 up until he is above the ledge, then 80 to
        // the right. The mouse stays down until the flag is reached.
        var centre = Player.Input.Pointer;
        Player.MoveTo(centre + new Vector2(-1, 80));
        Player.WaitUntil(() => Position.Y > ledge.Y);
        Player.MoveTo(centre + new Vector2(80, 0));
        Await(ChatBoxState.Instruction5);
        Player.Release();
    }

    public void GlideToThirdFlag()
    {
        // As late as a beginner would open it.
        const float Plunge = -600;
        Player.WaitUntil(() => Training.CurrentChatBoxStateToGo == ChatBoxStateToGo.StateStop);
        Player.WaitUntil(() => !match.Weapons.Jackpacking && match.Game.ControlManager.IsGrounded);
        match.Choose(WeaponType.Parachute);
        Player.Input.Press(Key.D);
        // Falling is negative, so -500 is still too slow and -601 opens the parachute.
        Player.WaitUntil(() => match.Acting.StRigibody.Velocity.Y < Plunge);
        Player.Tap(Key.Space);

        // As the line says, the key stays down until he is at the flag, wherever he lands.
        Await(ChatBoxState.Instruction6);
        Player.Input.Release(Key.D);
    }

    public void OpenTheKit()
    {
        Await(ChatBoxState.BoxAppear);
        Player.WaitUntil(() => match.Game.UIControl.ReceivesTouches);
        HoldUntil(Key.D, ChatBoxState.BoxAppear3);
    }

    public void RunTheCourse(bool byJetpack = false)
    {
        WalkToFirstFlag();
        if (byJetpack)
            FlyToSecondFlag();
        else
            LeapToSecondFlag();
        GlideToThirdFlag();
        OpenTheKit();
    }

    public void AwaitOwnTurn()
    {
        // The body runs before the test, so at least one change of turn goes by even if the
        // computer is not playing now.
        do
            match.RunUntilNextTurn();
        while (match.Game.ComputerIsPlaying && !match.Game.GameOver);
    }

    public void LearnASkill()
    {
        var skills = match.Game.SkillTreeManager;
        Player.Click(skills.ButOpenSkillTree);
        Player.Click(skills.ButSetPackDestroyer);
        Player.Wait(0.5f);
        // Press keeps the mouse down through the three seconds; Click would let go after one
        // frame.
        Player.Press(skills.SkillTreeAbilitys[Ability.Starter]);
        Player.Wait(3);
        Player.Release();
        Player.Click(skills.ButBack);
        Player.Click(skills.ButBack);
    }

    public void Fight()
    {
        AwaitOwnTurn();
        for (var turn = 0; turn < LongestFight && !match.Game.GameOver && match.Enemies.Count > 0; turn++)
        {
            if (Training.CanSkillTreeTrigger)
                LearnASkill();
            // The list is read anew each turn, and the loop's count test keeps index 0 valid.
            ShootAt(match.Enemies[0].Node.Position);
            AwaitOwnTurn();
        }
    }

    /// <summary>A lob, with the charge that a practised player would judge right.</summary>
    void ShootAt(Vector2 target)
    {
        if (Ballistics.Of(WeaponType.Bazuka, adrenaline: false) is not { } flight)
            return;

        match.Choose(WeaponType.Bazuka);
        match.Face(left: target.X < Position.X);
        match.Aim(55);
        var (predictor, shooter) = (Player.Get<TrajectoryManager>(), match.Acting);
        predictor.SetGravityScale(flight.GravityScale);
        // Tries each whole charge and keeps the one predicted to land nearest; on a tie the lower
        // wins. The shooter's points are read during this search, so facing, aim and gravity have
        // to be set before it.
        match.Charge(Enumerable.Range(1, 100).MinBy(charge => Vector2.Distance(target, Landing(charge))));

        Vector2 Landing(int charge) => predictor.GetPositionOfTrajectory(
            charge, flight.MaxPower, flight.Lift, shooter.MainSpawnPoint, shooter.MainTargetPoint);
    }

    void HoldUntil(Key key, ChatBoxState state)
    {
        Player.WaitUntil(() => match.Game.UIControl.ReceivesTouches);
        Player.Input.Press(key);
        Await(state);
        Player.Input.Release(key);
    }

    Vector2 Place(string name) => Player.Scene.Root.Find(name).Position;
}
