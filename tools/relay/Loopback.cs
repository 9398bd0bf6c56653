using System.Net;

namespace Craterfall.Tools;

/// <summary>Addresses to come from, as players of many homes would. The whole of 127.0.0.0/8 leads to this machine.</summary>
static class Loopback
{
    /// <summary>The nth address of a group, which keeps the crowds of one run apart.</summary>
    public static IPAddress Address(int group, int n) => new([127, (byte)group, (byte)(n / 250), (byte)(1 + n % 250)]);
}
