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
