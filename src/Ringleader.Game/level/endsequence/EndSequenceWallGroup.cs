namespace Ringleader;

/// <summary>The reward walls that stand side by side on one end tile.</summary>
public sealed class EndSequenceWallGroup : Component
{
    public void Construct(int i_Health, int i_Reward, Vector3 i_Position, Material? i_CustomMaterial)
    {
        Owner.Position = i_Position;
        foreach (var wall in FindAllInChildren<EndSequenceWall>())
            wall.Construct(i_Health, i_Reward, Vector3.Zero, i_CustomMaterial);
    }
}
