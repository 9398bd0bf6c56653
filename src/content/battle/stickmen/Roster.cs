namespace Craterfall.Content;

static class Roster
{
    public static StickmansControl Create()
    {
        var names = Tuning.Read<DefaultNames>("stickman-names");
        return new Node(nameof(StickmansControl)) { Components = [new PlateStacker()] }.Add(new StickmansControl
        {
            StickmanPrefab = StickmanTemplate.Create,
            StickmanRagdoll = RagdollTemplate.Create,
            MinusHPtxtPrefab = Effects.DamageNumber,
            StickmanStunned = StickmanClips.StickmanStunned,
            StickmansNamesTeamA = names.TeamA,
            StickmansNamesTeamB = names.TeamB,
        });
    }

    sealed record DefaultNames(string[] TeamA, string[] TeamB);
}
