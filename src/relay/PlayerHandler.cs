/*
 * Serves each connection from greeting to farewell. OnConnectedAsync makes a Player, greets it and
 * lets Serve read requests until the input ends, a frame is invalid or the connection fails. The
 * lobby, backlog and id counter are shared by the connections, which run concurrently. However the
 * reading ends, the player is closed first and then taken out of the lobby.
 */
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Craterfall.Relay;

/// <summary>The life of a connection, from the greeting to telling the opponent that it has gone.</summary>
sealed class PlayerHandler(RelayOptions options, MemoryReturn memory, CancellationToken stopping) : ConnectionHandler
{
    readonly Lobby lobby = new(options.Log);
    readonly Backlog backlog = new(options.MaxQueuedBytes, memory);
    int lastId;

    public override async Task OnConnectedAsync(ConnectionContext connection)
    {
        Player player = new(Interlocked.Increment(ref lastId), connection, backlog, options.MaxBacklog);
        // If the relay is already stopping, this closes the player at once, and the greeting below
        // is then dropped.
        using var onStop = stopping.Register(() => player.Close("was cut off as the relay stopped"));
        try
        {
            player.Send(new(ReplyKind.Greeting, player.Id, "Welcome to Craterfall"));
            await Serve(player, connection.Transport.Input);
        }
        catch (InvalidDataException fault)
        {
            player.Close(fault.Message);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            player.Close("lost the connection");
        }
        finally
        {
            // Only the first reason sticks, so "left" is logged just when the input ended without
            // an earlier close.
            player.Close("left");

            // A leaver forfeits, and nobody should win a match because the relay was stopped.
            if (lobby.Leave(player) is { } opponent && !stopping.IsCancellationRequested)
                opponent.Send(new(ReplyKind.OpponentLeft, player.Id));
            options.Log($"Player {player.Id} {player.CloseReason}");
        }
    }

    async Task Serve(Player player, PipeReader input)
    {
        using Timer searchDeadline = new(
            _ => player.Close("never asked for a game"), null, options.SearchDeadline, Timeout.InfiniteTimeSpan);
        var asked = false;
        ReadResult read;
        do
        {
            read = await input.ReadAsync();
            var received = read.Buffer;
            while (Request.TryTake(ref received, out var request))
            {
                if (request.Kind == RequestKind.Message)
                {
                    lobby.OpponentOf(player)?.Send(new(ReplyKind.Message, player.Id, request.Text));
                }
                else if (!asked)
                {
                    // Later searches are ignored, so one connection cannot be paired twice.
                    asked = true;
                    searchDeadline.Change(Timeout.Infinite, Timeout.Infinite);
                    lobby.Join(player, request.Text);
                }
            }

            // Marks a partial frame as examined but not consumed, so the next read waits for more
            // bytes instead of returning the same ones. Request texts point into this buffer, so
            // it comes after their use.
            input.AdvanceTo(received.Start, received.End);
        }
        while (!read.IsCompleted);
    }
}
