namespace Ringleader;

/// <summary>The claim panel whose zones multiply by 2, 3, 4 and so on.</summary>
public sealed class Button_ClaimMoney_RV_1 : Button_ClaimMoney_RV_Base
{
    internal float[] m_MultiplierAngles = [];

    protected override int BoundaryCount => m_MultiplierAngles.Length;

    protected override float BoundaryAngle(int i_Index) => m_MultiplierAngles[i_Index];
}
