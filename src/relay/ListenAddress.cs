using System.Net;
using System.Net.Sockets;

namespace Craterfall.Relay;

public static class ListenAddress
{
    /// <summary>Reads HOST:PORT, where the host is a name, an IPv4 address or an IPv6 address in brackets.</summary>
    public static IPEndPoint Parse(string text)
    {
        if (!Uri.TryCreate($"tcp://{text}", UriKind.Absolute, out var uri) || uri is not { Port: >= 0, PathAndQuery: "/" })
            throw new FormatException("expected HOST:PORT, with a port from 0 to 65535");

        return new(IPAddress.TryParse(uri.Host, out var address) ? address : Resolve(uri.Host), uri.Port);
    }

    // The game looks for its relay at an IPv4 address by default, so "localhost" should mean that one.
    static IPAddress Resolve(string host) =>
        Dns.GetHostAddresses(host).MinBy(address => address.AddressFamily != AddressFamily.InterNetwork)
        ?? throw new SocketException((int)SocketError.HostNotFound);
}
