namespace Ringleader;

/// <summary>Flies a projectile along the road, at the offset that it was fired from, and straight on where the road ends.</summary>
public sealed class LayerProjectileMover : Component
{
    private Routine? m_FlyCor;

    /// <summary>Turns the projectile on top of the rotation of its road or muzzle.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public void Fly(Spline i_Spline, SceneObject i_SpawnPoint, float i_Speed)
    {
        m_FlyCor?.Stop();
        var start = i_Spline.Project(Owner.Position);
        m_FlyCor = StartRoutine(start.Percent < 1 ? flyAlong(i_Spline, start, i_Speed) : flyFrom(i_SpawnPoint, i_Speed));
    }

    public void StopFlying() => StopRoutines();

    private IEnumerator<Wait> flyAlong(Spline i_Spline, SplineSample i_Start, float i_Speed)
    {
        var offset = i_Start.ToLocal(Owner.Position);
        var sample = i_Start;
        while (sample.Percent < 1)
        {
            sample = i_Spline.Evaluate(i_Spline.Travel(sample.Percent, i_Speed * Time.Delta));
            Owner.Place(sample.Position + sample.Up * offset.Y + sample.Right * offset.X, sample.Rotation * Rotation);
            yield return Wait.Frame;
        }

        while (true)
        {
            Owner.Position += sample.Forward * (i_Speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> flyFrom(SceneObject i_SpawnPoint, float i_Speed)
    {
        Owner.Place(i_SpawnPoint.Position, i_SpawnPoint.Rotation * Rotation);
        var direction = i_SpawnPoint.Forward;
        while (true)
        {
            direction = i_SpawnPoint.IsAlive() ? i_SpawnPoint.Forward : direction;
            Owner.Position += direction * (i_Speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
