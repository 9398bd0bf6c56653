namespace Craterfall.Game;

/// <summary>The widgets of one weapon's place in the weapon panel.</summary>
public sealed record WeaponSlot(
    Button SelectButton, Picture Icon, Label NameTxt, Label CountTxt, Node NonActiveGO, Node TimeLimitedGO, Label TimeLimitedTxt);
