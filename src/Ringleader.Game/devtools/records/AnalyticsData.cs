/*
 * Adds nothing to BaseData, so focusing or selecting this page does nothing.
 */
namespace Ringleader;

public sealed class AnalyticsData : BaseData;
