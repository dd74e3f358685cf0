using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Korvane.PelorinRush.Server;

/// <summary>Bounds how many players one address may create in an hour, so that a loop can't fill the disk.</summary>
internal sealed class NewPlayerLimit(int perHour) : IDisposable
{
    private readonly PartitionedRateLimiter<IPAddress> _limiter = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetFixedWindowLimiter(address, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = perHour,
            Window = TimeSpan.FromHours(1),
            QueueLimit = 0,
        }));

    /// <summary>Takes one of the address's places, or refuses the request.</summary>
    public void Take(IPAddress? address)
    {
        using RateLimitLease lease = _limiter.AttemptAcquire(Network(address ?? IPAddress.None));
        if (!lease.IsAcquired)
        {
            throw new BadHttpRequestException(
                "Too many new players from this address. Try again later.", StatusCodes.Status429TooManyRequests);
        }
    }

    public void Dispose() => _limiter.Dispose();

    // One household or machine holds a whole /64 of IPv6 addresses.
    private static IPAddress Network(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6 || address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.MapToIPv4();
        }

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }
}
