using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Other;

/// <summary>What an SDK offers outside the managers' concerns.</summary>
public sealed class Common
{
    public void OpenSupportPage() => Tarnix.OpenSupportPage();
}
