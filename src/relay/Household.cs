using System.Net;
using System.Net.Sockets;

namespace Craterfall.Relay;

/// <summary>What counts as one address when connections are counted.</summary>
public static class Household
{
    /// <summary>
    /// An IPv4 address, also when it arrives mapped into IPv6; for IPv6, the network of 2^64 addresses that a single
    /// home or machine is given, all of which its owner can use.
    /// </summary>
    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return new(bytes);
    }
}
