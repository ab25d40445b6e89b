namespace Ringleader;

/// <summary>The claim panel whose zones each take the multiplier of their upper boundary.</summary>
public sealed class Button_ClaimMoney_RV_2 : Button_ClaimMoney_RV_Base
{
    internal MoneyToReceiveData[] m_MultiplierData = [];

    protected override int BoundaryCount => m_MultiplierData.Length;

    protected override float BoundaryAngle(int i_Index) => m_MultiplierData[i_Index].Angle;

    protected override int MultiplierOf(int i_Zone) => m_MultiplierData[i_Zone].Multiplier;
}
