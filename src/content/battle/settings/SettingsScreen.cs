/*
 * Assembles the settings page and wires it to the manager that runs it. Create first builds the
 * three sliders, the map cards and the lineup, then stacks them in one panel, and last adds the
 * manager to that panel with references to the parts it controls. Only then can the sliders'
 * presses and the cards' frames be connected, since both need the manager. The three settings
 * share a single SimpleSlider, so their tracks must stay aligned with it.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The screen on which a local match is set up.</summary>
static class SettingsScreen
{
    const float PlateHeight = 530;
    const float PlateY = 65;
    const float HeadingY = 222;

    /// <summary>
    /// Six colours, one for each card that MapCard.All returns; a further map needs a further
    /// colour.
    /// </summary>
    static readonly Color[] MapColors =
        [.. new[] { 0xd9628a, 0x2f8f9d, 0xc9622f, 0x5b8fd6, 0x2f6fc0, 0x6f5bd0 }.Select(rgb => Color.Hex(rgb))];

    public static LocalGameSettingsManager Create(LanguageManager language)
    {
        SettingSlider Setting(string name, string glyph, TextPlaceGame caption, string value, float share) =>
            new(name, glyph, language.Bind(caption, SettingSlider.Caption()), value, share);

        Label Heading(TextPlaceGame key) => language.Bind(key, Ui.Text(34, align: TextAlign.Left).Sized(420, 42));

        // The text and the share are separate starting values, and nothing here derives one from
        // the other: 10:00 goes with a bar filled to a third. Code that changes one must change
        // the other.
        var teamSize = Setting("TeamSize", "ui/profile", TextPlaceGame.localSettings_StickmansCount, "6", 1);
        var matchTime = Setting("MatchTime", "ui/clock", TextPlaceGame.localSettings_TimeGlobal, "10:00", 1 / 3f);
        var turnTime = Setting("TurnTime", "ui/hourglass", TextPlaceGame.localSettings_TimeLocal, "60", 1);
        var slider = SharedSlider();
        // This plate spans x from -760 to -280 and the maps' plate from -256 to 760, which leaves
        // a gap of 24. Rows 144 apart leave 14 between tiles 130 high.
        var rules = Plate(480).At(-520, PlateY).With(
            Heading(TextPlaceGame.localSettings_MatchSettings).At(0, HeadingY),
            slider,
            Placement.Grid([teamSize, matchTime, turnTime], columns: 1, stepX: 0, stepY: 144).At(0, -31));

        var cards = MapCard.All(language);
        var chosenName = Ui.Text(26, Color.White).Sized(260, 32);
        var chosen = Ui.Patch(300, 46, Palette.Violet).With(chosenName);
        // Cards of 308 by 198 at steps of 328 and 218 stand 20 apart in both directions.
        var maps = Plate(1016).At(252, PlateY).With(
            Heading(TextPlaceGame.localSettings_Map).At(-268, HeadingY),
            chosen.At(330, HeadingY),
            Placement.Grid(cards, columns: 3, stepX: 328, stepY: 218).At(0, -31));

        Lineup lineup = new(language);
        var back = Ui.RoundButton("ui/left", 72, Key.Escape).Named("Back").At(-724, 394);
        var start = Ui.MainButton(410, 150, out var fight, Key.Enter).Named("StartMatch").At(555, -310);
        language.Bind(TextPlaceGame.localSettings_Start, fight);
        var locked = Ui.Shade(0.45f).Hidden();
        // Order decides what covers what: the shade comes after all that it darkens but before the
        // back button, which stays in front of it.
        var panel = new Control("Settings") { Size = Camera.Layout }.With(
            MenuBackdrop.Create(),
            language.Bind(TextPlaceGame.localSettings_LocalMatch, Ui.OutlinedText(58).Sized(900, 70)).At(0, 392),
            rules,
            maps,
            lineup.At(-220, -314),
            start,
            locked,
            back);

        // Cards are indexed by map ID, but MapBlockGO follows the order of MapsForPeople and holds
        // only those maps' locks, so a position in it need not be a map ID.
        var manager = panel.Add(new LocalGameSettingsManager
        {
            LGSPanel = panel,
            ButGoStart = start,
            ButGoBack = back,
            CantEditPanel = locked,

            ButChangeMap = cards,
            MapBlockGO = [.. LocalGameSettingsManager.MapsForPeople.Select(mapID => cards[mapID].Lock)],
            MapsColors = MapColors,
            CurrentMapImg = chosen,
            CurrentMapName = chosenName,

            Player1Img = lineup.Player.Avatar,
            Player1Name = lineup.Player.NameText,
            GOPlayer2 = lineup.Opponent,
            Player2Img = lineup.Opponent.Avatar,
            Player2Name = lineup.Opponent.NameText,
            WarningGO = lineup.Warning,
            WarningTxt = lineup.WarningText,
            ButAddController = lineup.AddBot,
            ButDeleteController = lineup.RemoveBot,
            ButCheckForInvites = lineup.Invite,

            SimpleSlider = slider,
            StickmansCountTxt = teamSize.Value,
            SlideAmountStCount = teamSize.Fill,
            GlobalTimeCountTxt = matchTime.Value,
            SlideAmountGlobalTime = matchTime.Fill,
            TurnTimeCountTxt = turnTime.Value,
            SlideAmountTurnTime = turnTime.Fill,
        });
        teamSize.Drive(manager.ChangeStCountingSlide);
        matchTime.Drive(manager.ChangeGlobalTimeSlide);
        turnTime.Drive(manager.ChangeTurnTimeSlide);
        // Each card compares its own index with the manager's choice at every tick, so the frame
        // follows a change without being told. The loop variables are new on each pass, so every
        // ticker keeps its own pair.
        foreach (var (mapID, card) in cards.Index())
            card.Add(new Ticker(() => card.Frame.Active = mapID == manager.choosedMapId));
        return manager;
    }

    static Panel Plate(float width) => Ui.Plate(width, PlateHeight, radius: 32, opacity: 0.95f);

    /// <summary>Unseen, it lies across the three tracks, which all begin and end at the same x.</summary>
    static SimpleSlider SharedSlider()
    {
        // The ends sit at -180 and 180 from the plate's middle. They match the tracks only because
        // the tiles stand in one column centred on the plate, with each track centred in its tile.
        var (knob, left, right) = (new Node(), new Node(), new Node());
        return new Node().With(knob, left.At(-SettingSlider.TrackLength / 2, 0), right.At(SettingSlider.TrackLength / 2, 0))
            .Add(new SimpleSlider
            {
                CurrentSlideType = SimpleSlider.SlideType.horizontal,
                CurrentSlideUseType = SimpleSlider.SlideUseType.ValueSlider,
                Slider = knob,
                SliderUpMaxPoint = right,
                SliderDownMaxPoint = left,
            });
    }
}
