namespace Ringleader;

/// <summary>The switch of a trail effect.</summary>
public interface ITrailSkinHandler
{
    void Activate();

    void Deactivate();
}
