namespace Uni.Wrapper.Analytics;

/// <summary>Records no kind of event.</summary>
public sealed class AnalyticsProviderMock : Component, IAnalyticsProvider;
