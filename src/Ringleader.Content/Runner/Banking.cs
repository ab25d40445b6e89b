namespace Ringleader.Content;

/// <summary>Leans the runner's body into the way it is being steered.</summary>
internal sealed class Banking : Component
{
    /// <summary>For each unit a second of sideways speed.</summary>
    private const float DegreesPerSpeed = 1.5f;

    private const float MaxDegrees = 16;
    private const float Rate = 14;

    private Char_Player _player = null!;
    private float _lastX;
    private float _degrees;

    protected override void OnCreated() => _player = FindInParents<Char_Player>()!;

    protected override void OnFrame()
    {
        var x = _player.ModelMover.Model.LocalPosition.X;
        var speed = _player.ModelMover.Enabled && Time.Delta > 0 ? (x - _lastX) / Time.Delta : 0;
        _lastX = x;

        // A limp body hangs from this object too, and is not to be swung about.
        if (_player.RagdollHandler.IsRagdollEnabled)
            return;

        _degrees = Maths.Lerp(_degrees, Maths.Clamp(-speed * DegreesPerSpeed, -MaxDegrees, MaxDegrees), Rate * Time.Delta);
        Owner.LocalEuler = new Vector3(0, 0, _degrees);
    }
}
