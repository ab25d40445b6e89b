namespace Ringleader.Content;

/// <summary>Destroys its object after a time.</summary>
internal sealed class Lifespan(float seconds) : Component
{
    private float _age;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age >= seconds)
            Owner.Destroy();
    }
}
