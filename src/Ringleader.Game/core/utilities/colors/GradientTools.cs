/*
 * Edits the keys of a ribbon's gradient in place. The timed setters build an action that takes a
 * gradient and a share up to 1, and change either applies it at once or steps it through Fade.Over
 * on the given component. The routines table holds the running change of each ribbon, so that a
 * new timed change stops the one before. The Lerp methods stand apart: they build new gradients
 * and touch no ribbon.
 */
namespace Ringleader;

/// <summary>
/// Changes the gradient of a trail or line, at once or over a time. A three-point gradient has exactly three alpha keys, of which
/// only the middle one is ever visible.
/// </summary>
public static class GradientTools
{
    private static readonly Dictionary<Ribbon, Routine> routines = [];

    static GradientTools() => Statics.ResetWithWorld(routines.Clear);

    /// <summary>For three-point gradients only. The callback runs when a timed change ends.</summary>
    public static void SetAlpha(Ribbon i_Renderer, Component i_RoutineRunner, float i_Alpha, float i_Time, Action? i_Callback = null)
    {
        // With another number of alpha keys nothing happens and the callback does not run.
        if (isThreePoint(i_Renderer))
            change(i_Renderer, i_RoutineRunner, i_Time, middleAlphaTo(i_Renderer.Gradient, i_Alpha), i_Callback);
    }

    /// <summary>For three-point gradients only. A running change goes on, and may overwrite the value.</summary>
    public static void SetAlpha(Ribbon i_Renderer, float i_Alpha)
    {
        if (isThreePoint(i_Renderer))
            setMiddleAlpha(i_Renderer.Gradient, i_Alpha);
    }

    public static void SetAlphaForAllKeys(Ribbon i_Renderer, Component i_RoutineRunner, float i_Alpha, float i_Time)
    {
        // Taken from a copy, because each step overwrites the live keys that the blend starts
        // from.
        var start = i_Renderer.Gradient.Copy().AlphaKeys;
        change(i_Renderer, i_RoutineRunner, i_Time, (gradient, share) =>
        {
            for (var i = 0; i < start.Length; i++)
                gradient.AlphaKeys[i].Alpha = Maths.Lerp(start[i].Alpha, i_Alpha, share);
        });
    }

    public static void SetColor(Ribbon i_Renderer, Component i_RoutineRunner, Color i_Color, float i_Time) =>
        change(i_Renderer, i_RoutineRunner, i_Time, colorsTo(i_Renderer.Gradient, i_Color));

    /// <summary>For three-point gradients only.</summary>
    public static void SetColorAndAlpha(Ribbon i_Renderer, Component i_RoutineRunner, Color i_Color, float i_Alpha, float i_Time)
    {
        // Joined into one action, as a second call of change would stop the first; one half writes
        // alpha keys, the other colour keys.
        if (isThreePoint(i_Renderer))
            change(
                i_Renderer, i_RoutineRunner, i_Time, middleAlphaTo(i_Renderer.Gradient, i_Alpha) + colorsTo(i_Renderer.Gradient, i_Color));
    }

    /// <summary>
    /// The gradient stays as far as it got, and the callback of the stopped change does not run.
    /// </summary>
    public static void StopAllColorAlphaRoutines(Ribbon i_Renderer, Component i_RoutineRunner)
    {
        if (routines.Remove(i_Renderer, out var routine))
            routine.Stop();
    }

    /// <summary>
    /// Leaves the three alpha keys that SetAlpha needs; the position belongs between 0 and 1, so
    /// that the keys stay in order of time.
    /// </summary>
    public static void Make3PointSolidColorStartEndFade(Gradient i_Gradient, Color i_Color, float i_ExtremeAlphaPos01)
    {
        i_Gradient.ColorKeys = [(0, i_Color), (1, i_Color)];
        i_Gradient.AlphaKeys = [(0, 0), (i_ExtremeAlphaPos01, 1), (1, 0)];
    }

    public static Gradient Lerp(Gradient i_A, Gradient i_B, float i_T) =>
        lerp(i_A, i_B, i_T, [.. colorTimes(i_A, i_B), .. alphaTimes(i_A, i_B)]);

    /// <summary>
    /// Leaves out the alpha key times; alpha is still blended at the colour key times.
    /// </summary>
    public static Gradient LerpNoAlpha(Gradient i_A, Gradient i_B, float i_T) => lerp(i_A, i_B, i_T, colorTimes(i_A, i_B));

    public static Gradient LerpNoColor(Gradient i_A, Gradient i_B, float i_T) => lerp(i_A, i_B, i_T, alphaTimes(i_A, i_B));

    private static IEnumerable<float> colorTimes(Gradient i_A, Gradient i_B) => i_A.ColorKeys.Concat(i_B.ColorKeys).Select(key => key.Time);

    private static IEnumerable<float> alphaTimes(Gradient i_A, Gradient i_B) => i_A.AlphaKeys.Concat(i_B.AlphaKeys).Select(key => key.Time);

    private static Gradient lerp(Gradient i_A, Gradient i_B, float i_T, IEnumerable<float> i_Times)
    {
        // Key times that both share are taken once: 0, 1 and 0, 0.5, 1 give 0, 0.5, 1, each
        // sampled in both gradients.
        var keys = i_Times.Distinct().Order().Select(time => (Time: time, Color: Color.Lerp(i_A.Evaluate(time), i_B.Evaluate(time), i_T)))
            .ToList();
        return new Gradient
        {
            ColorKeys = [.. keys.Select(key => (key.Time, key.Color.WithAlpha(1)))],
            AlphaKeys = [.. keys.Select(key => (key.Time, key.Color.A))],
        };
    }

    private static bool isThreePoint(Ribbon i_Renderer) => i_Renderer.Gradient.AlphaKeys.Length == 3;

    private static void setMiddleAlpha(Gradient i_Gradient, float i_Alpha)
    {
        var keys = i_Gradient.AlphaKeys;
        (keys[0].Alpha, keys[1].Alpha, keys[2].Alpha) = (0, i_Alpha, 0);
    }

    private static Action<Gradient, float> middleAlphaTo(Gradient i_From, float i_Alpha)
    {
        var start = i_From.AlphaKeys[1].Alpha;
        return (gradient, share) => setMiddleAlpha(gradient, Maths.Lerp(start, i_Alpha, share));
    }

    private static Action<Gradient, float> colorsTo(Gradient i_From, Color i_Color)
    {
        var start = i_From.Copy().ColorKeys;
        return (gradient, share) =>
        {
            for (var i = 0; i < start.Length; i++)
                gradient.ColorKeys[i].Color = Color.Lerp(start[i].Color, i_Color, share);
        };
    }

    private static void change(
        Ribbon i_Renderer, Component i_Runner, float i_Time, Action<Gradient, float> i_Apply, Action? i_Callback = null)
    {
        // A time of 0 writes the end value without a routine or callback; a negative time does
        // nothing.
        if (i_Time == 0)
            i_Apply(i_Renderer.Gradient, 1);
        if (i_Time <= 0)
            return;

        // The action took its start values before this stop, so the new change goes on from where
        // the old one was.
        StopAllColorAlphaRoutines(i_Renderer, i_Runner);
        routines[i_Renderer] = i_Runner.StartRoutine(Fade.Over(i_Time, share => i_Apply(i_Renderer.Gradient, share), () =>
        {
            // Removed before the callback, which may then start a new change on the same ribbon
            // and keep its entry.
            routines.Remove(i_Renderer);
            i_Callback?.Invoke();
        }));
    }
}
