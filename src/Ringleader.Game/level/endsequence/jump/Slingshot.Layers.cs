/*
 * Moves and swells the layers of the stack around the sling point. setup calls takeLayers, which
 * fixes the list and its scale range, and the other methods index into that list. Until launch,
 * stretch spreads the layers each frame; after it, PlayContractAnimation pulls them together and
 * holds them there. The swells share this component as their tween id, so a new tap can cancel
 * those still running.
 */
namespace Ringleader;

public sealed partial class Slingshot
{
    private const float k_TapSwell = 0.5f;
    private const float k_ReleaseSwell = 0.7f;
    private const float k_SwellDuration = 0.1f;
    private const float k_StretchBaseHeight = 0.2f;
    private const float k_StretchSmoothness = 45;
    private const float k_ContractSlowness = 2.8f;

    private List<SceneObject> m_Layers = [];
    private (Vector3 Min, Vector3 Max) m_MinMaxLayersScale;

    /// <summary>Snaps the stretched stack onto the sling point and keeps it there.</summary>
    public void PlayContractAnimation(float i_JumpSpeed)
    {
        // A longer pull or a slower jump gives a longer snap: a pull of 10 at speed 20 takes 1.4
        // seconds.
        if (m_SlingPos is not null)
            StartRoutine(contract(m_SlingPos, getExpandPosition().Z / i_JumpSpeed * k_ContractSlowness));
    }

    /// <summary>Swells the whole stack at once, the outer layers most.</summary>
    internal void scaleLayersAnimAll(float i_Time)
    {
        for (var i = 0; i < m_Layers.Count; i++)
            swell(i, k_TapSwell * getLayerShare(i), 0, i_Time / 2);
    }

    private void takeLayers()
    {
        m_Layers = [.. m_LayerStack.Children.Where(layer => layer.IsActiveSelf)];
        // The first and last active layers set the range, and the scales between are interpolated.
        // An empty stack keeps the old range, which no layer then reads.
        if (m_Layers.Count > 0)
            m_MinMaxLayersScale = (m_Layers[0].LocalScale, m_Layers[^1].LocalScale);
    }

    private float getLayerShare(int i_Index) => Maths.InverseLerp(0, m_Layers.Count - 1, i_Index);

    /// <summary>
    /// Built from the stored range rather than the layer's present scale, so a swell cut short
    /// doesn't add to the next one.
    /// </summary>
    private Vector3 getLayerScale(int i_Index) => Maths.Lerp(m_MinMaxLayersScale.Min, m_MinMaxLayersScale.Max, getLayerShare(i_Index));

    private void scaleLayersAnimRunning(float i_Time)
    {
        Tweens.Kill(this);
        sendWave(i_Time, k_TapSwell, 0);
    }

    /// <summary>Swells one layer after the other, from the innermost to the outermost.</summary>
    private void sendWave(float i_Time, float i_Peak, float i_Rest)
    {
        // The delay grows with the layer's share. Five layers over one second start at 0, 0.25,
        // 0.5, 0.75 and 1.
        for (var i = 0; i < m_Layers.Count; i++)
            swell(i, i_Peak, i_Rest, k_SwellDuration).WithDelay(getLayerShare(i) * i_Time);
    }

    private TweenSequence swell(int i_Index, float i_Peak, float i_Rest, float i_HalfDuration) => Tweens.Sequence()
        .Then(m_Layers[i_Index].TweenScale(getLayerScale(i_Index) + new Vector3(i_Peak), i_HalfDuration))
        .Then(m_Layers[i_Index].TweenScale(getLayerScale(i_Index) + new Vector3(i_Rest), i_HalfDuration))
        .WithId(this);

    private void stretch()
    {
        if (m_SlingPos is null || m_LayersArranger.LayersCount == 0)
            return;

        for (var i = 0; i < m_Layers.Count; i++)
        {
            // Dividing by the count keeps the last layer short of the sling point: four layers
            // stand at 0, 0.25, 0.5 and 0.75 of the way.
            var goal = Maths.Lerp(m_HeadPos.Position + m_HeadPos.Up * k_StretchBaseHeight, m_SlingPos.Position, (float)i / m_Layers.Count);
            // Closes part of the gap each frame, about three quarters of it at 60 frames per
            // second, so the layers trail the sling point slightly.
            m_Layers[i].Position = Maths.Lerp(m_Layers[i].Position, goal, Time.Delta * k_StretchSmoothness);
        }
    }

    private IEnumerator<Wait> contract(SceneObject i_SlingPos, float i_Duration)
    {
        m_Layers.ForEach(layer => layer.TweenPosition(i_SlingPos.Position, i_Duration).WithEase(Ease.OutBack));
        yield return Wait.Seconds(i_Duration);
        // Pins the layers after the tween until the routine is stopped. It relies on m_IsLaunched
        // being set, or stretch would move them each frame as well.
        while (true)
        {
            foreach (var layer in m_Layers)
                layer.Position = i_SlingPos.Position;

            yield return Wait.Frame;
        }
    }
}
