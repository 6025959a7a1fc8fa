/*
 * Holds the analytics service in use, a replaceable LocalAnalytics by default.
 */
namespace Skycoil.Platform.Analytics;

public static class AnalyticsService
{
    public static IAnalyticsService Instance { get; set; } = new LocalAnalytics();
}
