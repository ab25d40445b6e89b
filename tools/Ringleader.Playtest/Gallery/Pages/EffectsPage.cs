/*
 * Plays the pooled effects one after another at a fixed place ahead of the runner, and lets two
 * seconds pass after each shot before the next is created.
 */
namespace Ringleader.Playtest;

/// <summary>Every pooled effect, on the road, a moment after it is played.</summary>
internal sealed class EffectsPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot();
        var place = game.Runner.Position + new Vector3(0, 1, 4);
        foreach (var (type, template, _) in PooledEffects.All)
        {
            // Step smoke is lowered by 1, which undoes the raised place and puts it at the
            // runner's own height.
            var effect = template.Create(type == ePoolType.StepSmoke ? place with { Y = place.Y - 1 } : place, Quaternion.Identity);
            effect.Layer = PhysicsLayers.Default;
            effect.Get<ParticleEmitter>().Play();
            game.StepSeconds(type == ePoolType.FireworksVFX ? 0.3f : 0.13f);
            studio.ShootFrom(type.ToString(), place + new Vector3(3, 5, -8), place);
            game.StepSeconds(2);
        }
    }
}
