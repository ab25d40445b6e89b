/*
 * Picks a dance number each time the component is enabled and passes it to the static Dance, which
 * other code can call with a chosen number.
 */
namespace Ringleader;

/// <summary>Starts a random dance whenever its figure appears.</summary>
public sealed class ShopPreviewRandomDance : Component
{
    private const int k_DancesCount = 8;

    public static void Dance(MotionPlayer i_Animator, int i_DanceType)
    {
        // The number goes in before the trigger, so the dance starts with the new value.
        i_Animator.SetParameter("DanceType", i_DanceType);
        i_Animator.Trigger("Dance");
    }

    protected override void OnEnabled() => Dance(Get<MotionPlayer>(), Chance.Effects.Range(0, k_DancesCount + 1));
}
