/*
 * Describes one-shot particle effects as templates whose emitters are mixed from Sparks. All pairs
 * a pool type with a template and a count, and makes new templates each time it is read. Pooled
 * wraps a mix in a build callback that adds the emitters and a VFXDespawn to the root. BossHit
 * stands apart from the pools and carries a Lifespan, which destroys the object. Both take their
 * time from SecondsOf, so a change to an emitter's delay or lifetime also moves the moment when
 * the effect ends.
 */
using static Ringleader.Content.Sparks;

namespace Ringleader.Content;

/// <summary>The one-shot effects that the game takes from its pools. Each goes back by itself.</summary>
public static class PooledEffects
{
    private static readonly Color Dust = Color.Hex(0xE4E9FF);
    private static readonly EmitterShape Forwards = EmitterShape.Cone(70) with { Axis = Vector3.Forward };
    /// <summary>
    /// From swaps an emitter's whole shape, so Puffs given this one leave the low ring that they
    /// have by default and spread in every direction.
    /// </summary>
    private static readonly EmitterShape AllWays = EmitterShape.Sphere(0.2f);

    /// <summary>Each kind with its template and the number that a level needs at once.</summary>
    public static IEnumerable<(ePoolType Type, Template Template, int Count)> All =>
    [
        Pooled(ePoolType.StepSmoke, 24, () => [Puffs(3, 1.6f, 0.38f).Tinted(Dust).With(puffs => puffs.PlayOnEnable = true)]),
        Pooled(ePoolType.SlamVFX, 1, () =>
        [
            ShockWave(4).Tinted(Palette.Coin),
            Puffs(10, 8, 0.9f).Tinted(Dust).From(EmitterShape.Ring(0.4f) with { Axis = Vector3.Forward }),
            Chips(12, 11).Tinted(Dust).From(Forwards),
            Streaks(10, 16, 1.1f).Tinted(Palette.Coin).From(Forwards),
        ]),
        Pooled(ePoolType.HitVFX, 1, () => [Streaks(12, 14, 1).Tinted(Palette.Bad), Flash(3.5f).Tinted(Palette.Coin), Stars(5, 8)]),
        Pooled(ePoolType.PopVFX, 1, () =>
            [ShockWave(2.6f).Tinted(Palette.Coin), Twinkles(10, 6).InRainbow(), Puffs(6, 4, 0.5f).From(AllWays)]),
        Pooled(ePoolType.GreenEnemyVFX, 3, () =>
        [
            Puffs(10, 7, 0.75f).Tinted(Palette.Good.Lighter(0.35f)).From(AllWays),
            ShockWave(4).Tinted(Palette.Good),
            Hoops(6, 9),
            Twinkles(10, 9, 0.7f).Tinted(Palette.Coin),
        ]),

        // The projectile gives its colour to the first emitter.
        Pooled(ePoolType.LayerProjectileHitVFX, 16, () => [Chips(6, 9, 0.24f), ShockWave(1.5f), Streaks(5, 9, 0.55f).Tinted(Palette.Coin)],
            sound: FinaleSounds.ShotHit),
        Pooled(ePoolType.MoneyBurstVFX, 4, () =>
            [Coins(9, 10).From(EmitterShape.Cone(35, 0.3f)), ShockWave(2.6f).Tinted(Palette.Coin), Twinkles(8, 6).Tinted(Palette.Coin)]),
        Pooled(ePoolType.FireworksVFX, 5, Fireworks),
        Pooled(ePoolType.UpgradesWindowPickVFX, 2, () =>
            [ShockWave(5), Streaks(14, 16, 1.2f).Tinted(Palette.Coin), Twinkles(14, 11, 0.9f).InRainbow()], Canvas.InterfaceLayer),
        Pooled(ePoolType.SkinPickableVFX, 1, () =>
        [
            ShockWave(6, onGround: true).Tinted(Palette.Magenta),
            Stars(10, 13).From(EmitterShape.Cone(30, 0.6f)).InRainbow(),
            Twinkles(18, 12, 0.8f).From(EmitterShape.Cone(20, 1)).Tinted(Palette.Coin),
            Puffs(10, 7, 0.8f),
        ]),
    ];

    /// <summary>What bursts from a boss that is struck.</summary>
    public static Template BossHit => new("BossHit", root =>
    {
        ParticleEmitter[] emitters =
            [Flash(14).Tinted(Palette.Coin), ShockWave(16), Stars(14, 22, 1.2f).From(AllWays), Streaks(20, 40, 3).Tinted(Palette.Bad)];
        Array.ForEach(emitters, emitter => root.Add(emitter));
        // The stars live longest here, up to 0.8 s against 0.35 s for the wave and the streaks, so
        // the object is destroyed after about 0.8 s.
        root.Add(new Lifespan(SecondsOf(emitters)));
    });

    /// <summary>A rocket that climbs over a new recruit and bursts, while a wave runs out from its feet.</summary>
    private static ParticleEmitter[] Fireworks()
    {
        // Seconds that the three bursts wait while the rocket's streaks rise. Those streaks live
        // at least 0.2 s, so they are still in sight when the flash starts at 0.16 s.
        const float climb = 0.16f;
        // The flash, streaks and twinkles share this point, 2.4 units up, so that they read as one
        // explosion. It has to agree with how far the rocket gets during the climb.
        var burst = EmitterShape.Sphere(0.1f) with { Offset = Vector3.Up * 2.4f };
        // The confetti's lifetime is cut from 2 to 3.2 s down to 1 to 1.5 s. It is still the
        // longest, as the twinkles end by 0.16 + 0.85 = 1.01 s, so it decides that the effect goes
        // back after 1.5 s.
        return
        [
            ShockWave(3.6f, onGround: true).Tinted(Palette.Good).From(new EmitterShape { Offset = Vector3.Down * 0.9f }),
            Streaks(4, 22, 1).Tinted(Palette.Coin).From(EmitterShape.Cone(4)),
            Flash(3.5f).Tinted(Palette.Coin).From(burst).Delayed(climb),
            Streaks(26, 11, 0.7f).InRainbow().From(burst).Delayed(climb).With(streaks => streaks.Lifetime = (0.45f, 0.65f)),
            Twinkles(14, 8).Tinted(Palette.Coin).From(burst).Delayed(climb),
            Confetti(18, unit: 0.5f).With(confetti => (confetti.Lifetime, confetti.Size) = ((1, 1.5f), (0.16f, 0.24f))),
        ];
    }

    /// <summary>
    /// The mix comes as a function and is called inside the build callback, so that each object
    /// built gets emitters of its own.
    /// </summary>
    private static (ePoolType, Template, int) Pooled(
        ePoolType type, int count, Func<ParticleEmitter[]> mix, int layer = 0, SoundClip? sound = null) =>
        (type, new Template(type.ToString(), root =>
        {
            var emitters = mix();
            root.Layer = layer;
            Array.ForEach(emitters, emitter => root.Add(emitter));
            // PoolID has to be the type that the template is listed under, since it names the pool
            // to go back to. For HitVFX the time is the 0.8 s of its stars.
            root.Add(new VFXDespawn { PoolID = type, DespawnTime = SecondsOf(emitters) });
            // The clip's length plays no part in DespawnTime. PlayOnEnable makes the sound due
            // again each time the object is enabled, which a reused object needs.
            if (sound is not null)
                root.Add(new EffectSound(sound) { PlayOnEnable = true });
        }), count);

    /// <summary>
    /// The latest moment at which a particle can still be alive. A burst is born all at once, so
    /// delay plus longest lifetime is enough: 0.16 + 0.65 gives 0.81 s for the firework's delayed
    /// streaks. Max throws on an empty array, so a mix needs at least one emitter.
    /// </summary>
    private static float SecondsOf(ParticleEmitter[] emitters) => emitters.Max(emitter => emitter.Delay + emitter.Lifetime.Max);
}
