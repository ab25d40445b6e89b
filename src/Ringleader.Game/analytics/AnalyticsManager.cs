/*
 * Gives the abstract base the concrete type that its Singleton names.
 */
namespace Ringleader;

public sealed class AnalyticsManager : AnalyticsManagerBase;
