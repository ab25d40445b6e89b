using Ringleader.Services;

namespace Ringleader.Content;

/// <summary>Everything that faces a service outside the game: ads, analytics, consent, rating and promotion.</summary>
internal static class OutsideFeatures
{
    /// <param name="managers">The hub's object, still inactive.</param>
    public static void Build(SceneObject managers, ServiceSettings settings)
    {
        LocalServices.AddTo(World.Current);
        ConsentWindow.Register(Assets.Current, settings);
        AnalyticsObjects.Build(managers, settings);
        AdsObjects.Build(managers);
        RateUsPrompt.Build(managers);
        PromotionWindow.Build(managers, settings);
    }
}
