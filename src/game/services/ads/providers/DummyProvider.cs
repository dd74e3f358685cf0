namespace Korvane.Common;

/// <summary>Stands where a provider is expected but none exists. It has a name and can do nothing.</summary>
public sealed class DummyProvider : AdProvider
{
    public override string ToString() => "Null current ad provider";

    public override bool IsSupported(AdType type) => throw new NotImplementedException();

    public override bool IsReady(AdType type) => throw new NotImplementedException();

    public override bool ProvideInterstitial(bool cacheNext, string? placement) => throw new NotImplementedException();

    public override bool ProvideSkipable(bool cacheNext, string? placement) => throw new NotImplementedException();

    public override bool ProvideNonSkipable(bool cacheNext, string? placement) => throw new NotImplementedException();
}
