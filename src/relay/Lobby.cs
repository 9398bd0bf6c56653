using System.Buffers;
using System.Text;

namespace Craterfall.Relay;

/// <summary>Who is waiting, and who plays whom.</summary>
sealed class Lobby(Action<string> log)
{
    // Short enough that no name can push the pairing over the opponent's frame limit.
    const int MaxNameLength = 256;

    readonly Lock gate = new();
    readonly Dictionary<Player, Player> opponents = [];
    (Player Player, string Name)? waiting;

    /// <summary>Pairs the player with the one who is waiting, who hosts; or lets the player wait.</summary>
    public void Join(Player player, ReadOnlySequence<byte> sentName)
    {
        var name = Encoding.ASCII.GetString(sentName.Slice(0, Math.Min(sentName.Length, MaxNameLength))).Replace(":", "");
        Player host;
        lock (gate)
        {
            if (waiting is not { } first)
            {
                waiting = (player, name);
                return;
            }

            // Both are told under the lock, so that the host's first message cannot overtake the guest's pairing.
            host = first.Player;
            waiting = null;
            Introduce(host, side: 'A', player, name);
            Introduce(player, side: 'B', host, first.Name);
        }

        log($"Player {host.Id} plays player {player.Id}");
    }

    public Player? OpponentOf(Player player)
    {
        lock (gate)
            return opponents.GetValueOrDefault(player);
    }

    /// <summary>Forgets the player, and returns the opponent who is left behind.</summary>
    public Player? Leave(Player player)
    {
        lock (gate)
        {
            if (waiting?.Player == player)
                waiting = null;
            if (opponents.Remove(player, out var opponent))
                opponents.Remove(opponent);
            return opponent;
        }
    }

    void Introduce(Player player, char side, Player opponent, string opponentName)
    {
        opponents[player] = opponent;
        player.Send(new(ReplyKind.Pairing, opponent.Id, $"{opponent.Id}:{opponentName}:{side}"));
    }
}
