namespace Uni.Wrapper;

/// <summary>The slot for a second SDK. It makes no managers and never becomes ready.</summary>
public sealed class ProviderZultSdk : InitializerProvider
{
    public override void Initialize()
    {
    }
}
