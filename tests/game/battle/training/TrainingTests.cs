using static Craterfall.Game.GameManager;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.TutorialManager;

namespace Craterfall.Tests;

public sealed class TrainingTests : IDisposable
{
    readonly Match match = Play.Open(ORVManager.PlayType.TutorialMatch);
    readonly Trainee trainee;

    public TrainingTests() => trainee = new Trainee(match);

    TutorialManager Training => match.Game.TutorialManager;
    Stickman Hero => match.Stickmen[TraineeId];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Following_the_lines_wins_the_training_and_its_reward(bool byJetpack)
    {
        // The fight is a real one and can be lost, so he gets a few tries. Every one of them has to reach its result.
        Assert.Contains(("Training complete", 500), Enumerable.Range(1, 6).Select(seed => PlayThrough(seed, byJetpack)));
    }

    /// <summary>
    /// Each stretch that a line sends him over on foot, walked the way it says from every place along it where a beginner
    /// may stand, and not only where the scripted one lands: to the first flag, from a landing on the high pass over to its
    /// far edge, and to the crate from either side of it.
    /// </summary>
    [Fact]
    public void Every_stretch_of_the_course_is_walked_from_anywhere_along_it_by_holding_the_key_that_the_lines_name()
    {
        const float Between = 15;
        List<string> faults = [];
        trainee.Await(ChatBoxState.Instruction1);
        match.Player.WaitUntil(() => match.Game.UIControl.ReceivesTouches);
        Walk("to the first flag", Key.D, Place("TutorialStartPoint").X, Place("TutorialPoint00").X - ShortOfTheFlag);

        trainee.WalkToFirstFlag();
        trainee.LeapToSecondFlag();
        Walk("over the high pass", Key.D, HighPassWest, HighPassEast);

        trainee.GlideToThirdFlag();
        trainee.Await(ChatBoxState.BoxAppear);
        match.Player.WaitUntil(() => match.Game.UIControl.ReceivesTouches);
        var crate = match.Player.Scene.Root.Subtree().Single(node => node.Get<Box>() is not null).Position.X;
        Walk("to the crate", Key.D, KitLedgeWest, crate - 70);
        Walk("back to the crate", Key.A, KitLedgeEast, crate + 70);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        void Walk(string stretch, Key way, float from, float to)
        {
            var step = MathF.Sign(to - from) * Between;
            var above = Hero.Node.Position.Y + 150;
            for (var x = from; MathF.Sign(to - x) == MathF.Sign(step); x += step)
            {
                match.SetDownAt(new Vector2(x, GroundBelow(x, above)));
                if (match.HoldWalkKey(way, until: to, seconds: 30) is { } fault)
                    faults.Add($"{stretch}: {fault}");
                else if (MathF.Sign(to - Hero.Node.Position.X) == MathF.Sign(step))
                    faults.Add($"{stretch}: from {x} he gets only as far as {Hero.Node.Position}.");
            }
        }
    }

    /// <summary>
    /// A beginner on the jetpack steers up and right with the keys from the first flag, together or right first, lets go of
    /// W and keeps D down, so that he walks on to the flag wherever the fuel lets him down. The face of the high pass must
    /// not catch him under a ledge, and the walk key must not be lost with the stick.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void Steering_the_jetpack_up_and_right_with_the_keys_takes_him_up_onto_the_high_pass(float rightFirst)
    {
        trainee.WalkToFirstFlag();
        match.Fire(Stickman.WeaponType.Jackpack);
        match.Player.WaitUntil(() => match.Weapons.Jackpacking);
        match.Player.Wait(0.3f);
        match.Player.Input.Press(Key.D);
        match.Player.Wait(rightFirst);
        match.Player.Input.Press(Key.W);
        match.Player.Wait(3);
        match.Player.Input.Release(Key.W);
        match.Player.WaitUntil(() => !match.Weapons.Jackpacking && match.Game.ControlManager.IsGrounded, seconds: 15);

        var landing = Hero.Node.Position;
        Assert.True(landing.Y > Place("TutorialPoint01").Y - 20, $"He is down at {landing}.");
        trainee.Await(ChatBoxState.Instruction5);
        match.Player.Wait(1);
        Assert.True(Hero.Node.Position.X > landing.X + 50, $"He stands at {Hero.Node.Position} with D down.");
        match.Player.Input.Release(Key.D);
    }

    /// <summary>
    /// A jetpack still fuelled after the second flag carries him on over the gap, and he comes down by the third flag
    /// before the commander has sent him there. Standing in its light once it opens counts as reaching it.
    /// </summary>
    [Fact]
    public void Landing_in_the_flags_light_before_it_opens_reaches_it_once_it_does()
    {
        trainee.WalkToFirstFlag();
        trainee.FlyToSecondFlag();
        var flag = match.Player.Scene.Root.Find("TutorialGoToPoint").Get<TutorialGoToPoint>()!;
        match.Fire(Stickman.WeaponType.Jackpack);
        match.Player.WaitUntil(() => match.Weapons.Jackpacking);
        match.Player.Input.Press(Key.D);
        match.Player.Input.Press(Key.W);
        match.Player.WaitUntil(() => Hero.Node.Position.Y > Place("TutorialPoint02").Y + 150);
        match.Player.Input.Release(Key.W);
        match.Player.WaitUntil(() => Hero.Node.Position.X > Place("TutorialPoint02").X - 180);
        match.Player.Input.Release(Key.D);
        match.Player.WaitUntil(() => !match.Weapons.Jackpacking && match.Game.ControlManager.IsGrounded, seconds: 15);
        var toFlag = Place("TutorialPoint02").X;
        match.HoldWalkKey(Hero.Node.Position.X < toFlag ? Key.D : Key.A, until: toFlag, seconds: 3);
        Assert.False(flag.CanBeReached);

        trainee.Await(ChatBoxState.Instruction6);
    }

    [Fact]
    public void A_fall_on_the_course_costs_nothing_and_only_two_are_forgiven_in_the_fight()
    {
        trainee.WalkToFirstFlag();
        var checkpoint = Hero.Node.Position;
        match.Player.Input.Press(Key.D);
        match.Player.WaitUntil(() => Hero.Node.Position.Y < checkpoint.Y - 100);
        match.Player.Input.Release(Key.D);
        match.Player.Wait(4);
        Assert.InRange(Vector2.Distance(checkpoint, Hero.Node.Position), 0, 100);
        Assert.InRange(Vector2.Distance(checkpoint, match.Player.Scene.Camera.Position), 0, 250);
        Assert.Equal((150, 0), (Hero.StickmanHP, Training.DeathTeleports));
        Assert.Equal(ChatBoxState.Instruction3, Training.CurrentChatBoxState);

        trainee.LeapToSecondFlag();
        trainee.GlideToThirdFlag();
        trainee.OpenTheKit();
        trainee.AwaitOwnTurn();
        foreach (var line in new[] { TextTrainingAndStory.training_teleporter_P1, TextTrainingAndStory.training_teleporter_P2 })
        {
            FallIntoTheClouds();
            Assert.Equal(LanguageStaticManager.GetText(line), Training.ChatText.Text);
        }

        FallIntoTheClouds();
        Assert.Equal(TurnOfTeam.B, match.Game.Winner);
        match.RunUntilResults();
        Assert.Equal(LanguageStaticManager.GetText(TextPlaceExceptionsGame.gameresult_trainingFail), match.Game.GameOverDecriptionTxt.Text);
    }

    [Fact]
    public void The_training_is_won_even_if_the_enemies_die_in_their_own_first_turn()
    {
        trainee.RunTheCourse();
        match.Player.WaitUntil(() => Training.TimeCanGo);
        match.Player.Wait(1);
        foreach (var enemy in match.Stickmen.Skip(1))
            enemy.Node.Position = new Vector2(3500, 0);

        // The first turn of his own still brings the shooting lesson; the win comes at the start of the next.
        trainee.AwaitOwnTurn();
        Assert.Equal(ChatBoxState.Instruction8, Training.CurrentChatBoxState);
        match.RunUntilResults();
        Assert.Equal((TurnOfTeam.A, false), (match.Game.Winner, ORVManager.TutorialComplete));
    }

    [Fact]
    public void The_lessons_come_on_the_players_turns_even_after_a_flashbang_and_end_in_sudden_death()
    {
        trainee.RunTheCourse();
        match.Player.WaitUntil(() => Training.TimeCanGo);
        Hero.Flashed = true;

        // The enemies are made to skip their turns, so that the trainee lives to hear it all.
        List<ChatBoxState> heard = [];
        while (!match.Game.suddenDeath && match.Game.TurnNumber < 20)
        {
            if (Training.CanSkillTreeTrigger)
                trainee.LearnASkill();
            match.Game.TimeOut();
            match.RunUntilNextTurn();
            if (match.NowTurn == TurnOfTeam.A)
                heard.Add(Training.CurrentChatBoxState);
            match.Player.Wait(2);
        }

        Assert.Equal([ChatBoxState.Instruction8, ChatBoxState.Instruction9], heard[..2]);
        Assert.Equal((ChatBoxState.Instruction11, true), (heard[^1], match.Game.suddenDeath));
    }

    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ru)]
    public void Every_line_fits_the_chat_box_without_shrinking(LanguageType language)
    {
        LanguageStaticManager.SetLanguage(language);
        Assert.All(Enum.GetValues<TextTrainingAndStory>(), line =>
        {
            Training.ChatText.Text = LanguageStaticManager.GetText(line);
            Assert.Equal(Training.ChatText.FontSize, Training.ChatText.FittedFontSize);
        });
    }

    public void Dispose() => match.Dispose();

    /// <summary>Where the flag's reach begins: the walk to it ends there, and the line after it takes over.</summary>
    const float ShortOfTheFlag = 80;

    // The brinks of the ground where the lines send him, inside which he can be set down.
    const float HighPassWest = -1140;
    const float HighPassEast = 40;
    const float KitLedgeWest = 510;
    const float KitLedgeEast = 1380;

    Vector2 Place(string name) => match.Player.Scene.Root.Find(name).Position;

    /// <summary>Where he stands on the ground under a point, found from a height below anything that overhangs.</summary>
    float GroundBelow(float x, float above) =>
        match.Player.Scene.Physics.Raycast(new Vector2(x, above), -Vector2.UnitY, 1000, Layers.Ground) is { } hit
            ? hit.Point.Y + StickmanFigure.Height / 2
            : throw new InvalidOperationException($"There is no ground under {x}.");

    static (string Result, int Coins) PlayThrough(int seed, bool byJetpack)
    {
        using var attempt = Play.Open(ORVManager.PlayType.TutorialMatch, Player.NewHost(seed));
        (ORVManager.Multiplayer, ORVManager.PropertyValue) = (true, [.. Enumerable.Repeat("0", 10)]);
        var beginner = new Trainee(attempt);
        beginner.RunTheCourse(byJetpack);
        beginner.Fight();
        attempt.RunUntilResults();
        return (attempt.Game.GameOverDecriptionTxt.Text, ORVManager.PlusCoinsCount);
    }

    void FallIntoTheClouds()
    {
        Hero.Node.Position = new Vector2(3500, -600);
        match.Player.Wait(7);
    }
}
