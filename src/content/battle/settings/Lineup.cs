/*
 * Builds the plate that shows both sides of a match. Property initialisers make the parts that
 * need nothing from outside, then the constructor makes those that need the language and hangs
 * everything under this node. It handles no presses itself: the settings screen passes the seats,
 * labels and buttons on to its manager.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>Who plays whom: the player on the left, and on the right a seat for the computer.</summary>
sealed class Lineup : Node
{
    public Lineup(LanguageManager language)
    {
        Player = new Seat(Palette.TeamA, language.Bind(TextPlaceGame.localSettings_You, Seat.Role()));
        Opponent = new Seat(Palette.TeamB, language.Bind(TextPlaceGame.localSettings_Enemy, Seat.Role()));
        AddBot = Ui.TextButton(320, 68, Palette.TeamB, out var addBot).Named("AddBot");
        // The button made its own caption and gave it back through the out parameter, so that
        // existing label is bound here.
        language.Bind(TextPlaceGame.localSettings_AddBot, addBot);
        WarningText = language.Bind(TextPlaceGame.localSettings_WarningLowReward, Ui.Paragraph(400, 52, 20));
        WarningText.Color = Palette.Lilac;

        // Invitations cannot be sent from here.
        Invite.Interactable = false;
        // The seat, AddBot and the warning share the right half and would overlap if shown
        // together. RemoveBot hangs under the opponent's seat and so moves and hides with it.
        this.With(Ui.Plate(1080, 180, radius: 32, opacity: 0.95f).With(
            Player.At(-300, 0),
            Ui.Icon("ui/versus", 120).At(-30, 0),
            Opponent.At(270, 0).With(RemoveBot.At(-112, 50)),
            AddBot.At(260, 30),
            Warning.At(260, -46).With(WarningText),
            Invite.At(490, 46)));
    }

    public Seat Player { get; }
    public Seat Opponent { get; }
    public Button AddBot { get; }
    public Node Warning { get; } = new("Warning");
    public Label WarningText { get; }
    public Button RemoveBot { get; } = Ui.RoundButton("ui/close", 46).Named("RemoveBot");
    public Button Invite { get; } = Ui.RoundButton("ui/profile", 52).Named("Invite");

    public sealed class Seat : Node
    {
        public Seat(Color team, Label role)
        {
            Portrait portrait = new(124, team);
            Avatar = portrait.Avatar;
            this.With(portrait.At(-150, 2), role.At(55, 24), NameText.At(55, -14));
        }

        public Sprite Avatar { get; }
        public Label NameText { get; } = Ui.Text(34, align: TextAlign.Left).Sized(250, 42);

        /// <summary>
        /// Static, because the label must exist, and be bound, before the seat that receives it is
        /// constructed.
        /// </summary>
        public static Label Role() => Ui.Text(22, Palette.Lilac, TextAlign.Left).Sized(250, 28);
    }
}
