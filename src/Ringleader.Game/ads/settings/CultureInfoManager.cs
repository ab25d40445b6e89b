using System.Globalization;

namespace VelmoraSDKSlim;

/// <summary>Makes numbers read and print alike on every device, before anything else wakes.</summary>
[ExecutionOrder(eExecutionOrderBase.CultureInfoManager)]
public sealed class CultureInfoManager : Component
{
    protected override void OnCreated()
    {
        var settings = GameSettings.Instance.General;
        if (settings.SetSpecificCulture)
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.CreateSpecificCulture(settings.CultureName);
    }
}
