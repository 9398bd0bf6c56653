/*
 * Plays the tutorial from the descent to the skills lesson, once per language and one language
 * after another. The trainee carries out the lesson's tasks, the match handles weapons, and a
 * picture is saved between them. The whole run is one continuous match, so each step needs the
 * ones before it to have succeeded.
 */
using static Craterfall.Game.TutorialManager;

namespace Craterfall.Tools;

static class TrainingScreens
{
    public static void Write(Gallery gallery)
    {
        foreach (var language in Gallery.Languages)
        {
            using var match = Play.Open(ORVManager.PlayType.TutorialMatch, Player.NewHost(language: language));
            var trainee = new Trainee(match);
            var page = 0;

            // The wait lets the scene move on before the picture. Numbers start at 01 for each
            // language and keep the files in lesson order, so an added picture renumbers those
            // after it.
            void Save(string name, float afterSeconds = 6)
            {
                match.Player.Wait(afterSeconds);
                gallery.Save(match.Player, $"{++page:00}-{name}-{language}");
            }

            Save("descent", afterSeconds: 3);
            trainee.Await(ChatBoxState.Instruction1);
            Save("first-flag");
            trainee.WalkToFirstFlag();
            Save("gear");
            match.Choose(Stickman.WeaponType.BigJump);
            Save("big-jump");
            match.Fire(Stickman.WeaponType.Jackpack);
            Save("jetpack", afterSeconds: 1);
            match.Player.Tap(Key.Space);
            match.Player.Wait(1);
            trainee.LeapToSecondFlag();
            Save("parachute", afterSeconds: 11);
            trainee.GlideToThirdFlag();
            trainee.Await(ChatBoxState.BoxAppear);
            Save("kit", afterSeconds: 12);
            trainee.OpenTheKit();
            // The ambush is pictured only once the third stickman has been brought into play.
            match.Player.WaitUntil(() => match.Stickmen[2].Node.Active);
            Save("ambush", afterSeconds: 3);
            trainee.AwaitOwnTurn();
            match.Choose(Stickman.WeaponType.Grenade);
            Save("first-shot", afterSeconds: 7);
            match.Fire(Stickman.WeaponType.AFK);
            trainee.AwaitOwnTurn();
            Save("skills", afterSeconds: 7);
        }
    }
}
