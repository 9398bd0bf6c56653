/*
 * Sends unfit message lines from the acting player of an online match to the watching one and
 * checks that the match survives them. Two tables supply the lines: those in Refused must each
 * leave an entry in the watcher's log, and those in Harmless must have no effect. Both tests call
 * Attack, which starts a turn, kills one stickman and sends the lines through the client, and then
 * PlayOn, which plays further turns and compares the two games. Attack has to come first, because
 * the lines about a dead stickman need one.
 */
namespace Craterfall.Tests;

/// <summary>An opponent who sends lines that no honest game writes, one of each kind, in the middle of his turn.</summary>
public sealed class HostileLineTests : IDisposable
{
    /// <summary>
    /// Ten stickmen are numbered from 0, so this is the last valid index, and 10 in the lines below
    /// is the first that is out of range.
    /// </summary>
    const int Dead = 9;

    /// <summary>
    /// Far more digits than an int can hold, so parsing must fail without harm.
    /// </summary>
    static readonly string Long = new('7', 60_000);
    /// <summary>
    /// Splitting this at the colons gives 30,001 empty fields, which tests the field count and not
    /// the length alone.
    /// </summary>
    static readonly string Colons = new(':', 30_000);

    /// <summary>Each is dropped whole, with a line in the log that says so.</summary>
    public static TheoryData<string, string[]> Refused => new()
    {
        { "fields that are not numbers", [
            "stickmanHPID:abc:0", "stickmanHPID:42:x", "degRotation:ten", "degRotation:12,5", "weaponIDPos:a:b:1",
            "createExplosive:Big:0:0:0:True:0:-1:0", "createExplosive:8:0:x:0:True:0:-1:0",
            "createExplosive:8:0:0:0:maybe:0:-1:0", "stickmanMove:left:yes", "stickmanChangeWeapon:", "matchClock:5:",
            "plusWeapon:1:A:1", "stickmanDamaged:0:ten:False:False:0:False:False:100", "skillTree:upgraded:x:0",
            "timerBeforeExpl:grenade:soon", "airStrikeFlip:1", "cancelMinigunShoot:nope", "stName:B:first:x", "eqAva:hat",
            "ready:Soon", "readyAndAnswer:7", "stickmanPosition:12.5:3", "stickmanHPID:99999999999:0",
            "degRotation:2147483648", "lastWeaponID:-2"] },
        { "NaN, infinities and huge numbers", [
            "stickmanPosition:NaN:0", "stickmanPosition:не число:0", "stickmanPosition:∞:0", "stickmanPosition:-∞:0",
            "stickmanPosition:Infinity:0", "stickmanPosition:1E+30:0", "stickmanPosition:0:-3,4E+38",
            "StopJackpacking:NaN:NaN", "stickmanRagdollAddForce:0:1E+38:0", "position360:∞:0", "rotation360:не число",
            "weaponPos:1E+20:0", "createExplosive:8:0:NaN:0:True:0:-1:0", "createExplosive:8:0:1E+09:0:True:0:-1:0",
            "initToxicCloud:∞:∞", "snipePos:NaN:0", "bulletFire:snipeFire:∞:0", "stickmanKatanaHit:1E+10:0",
            "recoverStickman:0:NaN:0", "stickmanWaterDeath:0:NaN:0", "stickmanPositionID:NaN:0:0"] },
        { "stickmen who are not there", [
            "stickmanHPID:42:-1", "stickmanHPID:42:10", "stickmanHPID:42:99999", "Flashed:10", "Flashed:-1",
            "stickmanRagdollAddForce:77:0:0", "recoverStickman:10:0:0", "stickmanWaterDeath:-5:0:0",
            "stickmanDamaged:10:1:False:False:0:False:False:100", "stickmanPositionID:0:0:12", "firstTurn:0:10",
            "createExplosive:8:0:0:0:True:0:10:0"] },
        { "weapons and kinds that do not exist", [
            "stickmanChangeWeapon:26", "stickmanChangeWeapon:-2", "stickmanHoldWeaponButton:99", "oneButtonPressed:-7",
            "plusWeapon:27:0:1", "plusWeapon:-1:0:1", "plusWeapon:0:5:1", "createExplosive:8:40:0:0:True:0:-1:0",
            "createExplosive:11:0:0:0:True:0:-1:0", "skillTree:upgraded:9:0", "skillTree:upgraded:0:99", "eqAva:9999",
            "eqHead:-5", "initBox:0:0:7"] },
        { "the wrong moment", ["initBox:0:0:0", "lcGameSettings:5:30:10:0", "readyAndAnswer:Nope"] },
        { "the wrong shape", [
            "bulletFire:laser:0:0", "switchShildTarget:up", "SetDeg360:demolish", "timerBeforeExpl:mine:3",
            "stickmanWaterDeath:0", "destroyWeapon:grenade", "SetDeg360:build:5", "stPoints:0.1.x:A",
            "stPoints:0.0.0.0.0:B", "stPoints:0.1.2.3.4:C", "stickmanJump", ""] },
        { "long lines", [
            $"stickmanHPID:{Long}:0", $"createExplosive{Colons}", new string('x', 65_000), $"degRotation:{Long}",
            $"stickmanPosition{Colons}"] },
    };

    /// <summary>Each names something that is gone or was never there, and changes nothing.</summary>
    public static TheoryData<string, string[]> Harmless => new()
    {
        { "registry ids never launched", [
            "destroyWeapon:bazukaRocket:12345:0:0", "destroyWeapon:bullet:999:5:false:1:2",
            "destroyWeapon:kunai:4242:true:0:0:4242", "weaponIDPos:0:0:777", "weaponIDRotation:45:777", "weaponPos:0:0",
            "timerBeforeExpl:grenade:5", "boxPosition:0:0:55", "takeBox:55", "destroyBox:55"] },
        { "a stickman who is dead", [
            $"Flashed:{Dead}", $"stickmanRagdollAddForce:{Dead}:1:1", $"stickmanWaterDeath:{Dead}:0:0",
            $"stickmanDamaged:{Dead}:10:False:True:0:False:False:100", $"stickmanHPID:0:{Dead}",
            $"recoverStickman:{Dead}:0:0", $"stickmanPositionID:0:0:{Dead}"] },
        { "set-up repeated in the match", [
            "mapType:2", "firstTurn:0:0", "stPoints:0.1.2.3.4:A", "frame:abc", "frame:-5"] },
        { "moves that fit no moment of the turn", [
            "SetDeg360:build", "SetDeg360:build:0:0", "SetDeg360:cancelMode", "stickmanReleaseWeaponButton:50",
            "cancelMinigunShoot:True", "airStrikeFlip:True", "switchShildTarget:next", "rotation360:45", "position360:0:0",
            "timerBeforeExpl:dynamite:3", "ready:MapAndObjectsInited", "ready:StartGame", "readyAndAnswer:StartTurn"] },
        { "names that are not in the table", ["unknownName:1", ":::::", $"zzz{Colons}"] },
    };

    /// <summary>
    /// One match per case, since xUnit builds the class anew for each and disposes it afterwards.
    /// With no delay set, a short wait is enough for the lines to arrive.
    /// </summary>
    readonly OnlineMatch online = new() { Delay = (0, 0) };

    public void Dispose() => online.Dispose();

    /// <summary>
    /// What decides between the two tables is whether a line can be read and allowed at all.
    /// "stickmanHPID:42:10" names an index past 9 and is refused, while "stickmanHPID:0:9" names a
    /// real stickman who is dead and belongs with the harmless ones. In the same way
    /// "degRotation:2147483648" is refused for being one more than the largest int.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void Each_line_is_dropped_and_logged_and_the_match_goes_on_alike(string kind, string[] lines)
    {
        var watcher = Attack(lines);

        var dropped = watcher.Player.Log.Count(line => line.StartsWith("Dropped a message", StringComparison.Ordinal));
        // The counts must match exactly, so a line let through fails the test, and so does one
        // logged twice. The message names the kind, because a bare count would not tell which
        // group went wrong.
        Assert.True(dropped == lines.Length, $"{kind}: {dropped} of {lines.Length} dropped");
        PlayOn();
    }

    /// <summary>
    /// These lines are well formed, so no log entry is asked for. The proof is the comparison in
    /// PlayOn, where an effect on the watcher's side would part the two games.
    /// </summary>
    [Theory]
    [MemberData(nameof(Harmless))]
    public void Each_line_changes_nothing_and_the_match_goes_on_alike(string kind, string[] lines)
    {
        // The kind is there to name the case in the test results; nothing else in this test reads
        // it.
        Assert.NotEmpty(kind);
        Attack(lines);
        PlayOn();
    }

    /// <summary>
    /// Returns the watcher, because the caller looks for the effects in his log and not in the
    /// sender's.
    /// </summary>
    Match Attack(string[] lines)
    {
        online.StartNextTurn();
        // Kept in locals so that both names mean the same two players throughout the method.
        var (acting, watcher) = (online.Acting, online.Watching);
        // Two engines share the process, and the next line calls into a game directly, so the
        // acting player's engine has to be the current one.
        acting.Player.Engine.MakeCurrent();
        acting.Game.StickmansControl.StickmanDamaged(Dead, 0, instaKill: true, ragdoll: false, 0, false, false);
        acting.Player.Wait(2);
        // The death must have crossed to the watcher before the lines are sent, or those about a
        // dead stickman would meet a living one.
        Assert.Equal(0, watcher.Stickmen[Dead].StickmanHP);

        foreach (var line in lines)
            acting.Game.MultiplayerManager.Client.SendMessageToEnemy(line);
        // Gives the watcher time to take in the whole batch before anything is counted or
        // compared.
        watcher.Player.Wait(2);
        return watcher;
    }

    void PlayOn()
    {
        for (var turn = 0; turn < 2; turn++)
        {
            // Acting is read afresh in each round, since the player who acts can change with the
            // turn. The AFK weapon brings the turn to its end.
            online.Acting.Fire(Stickman.WeaponType.AFK);
            online.StartNextTurn();
            // Host and guest are compared whole, so damage that raised no error during the attack
            // still shows once play has gone on.
            Assert.Empty(new MatchState(online.Host.Game).DifferencesFrom(new MatchState(online.Guest.Game)));
        }
    }
}
