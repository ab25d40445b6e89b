/*
 * Puts the analytics manager and the frame-rate statistics on one root, and the module manager
 * with its modules on a child of it. The AppMetrica and AppsFlyer modules take their configuration
 * from the service settings. The table of event names is read by reflection from
 * EventsNamesDefault, so a public static field added there joins it with no change here.
 */
using System.Reflection;
using VelmoraSDKSlim.Analytics;

namespace Ringleader.Content;

/// <summary>The analytics hub, its four modules and the frame-rate statistics.</summary>
internal static class AnalyticsObjects
{
    public static AnalyticsManager Build(SceneObject parent, ServiceSettings settings)
    {
        var root = parent.AddChild("Analytics Manager");
        var modules = root.AddChild("Modules");
        root.Add<FPSManager>();
        return root.Add(new AnalyticsManager
        {
            m_EventConstants = DefaultNames().ToHashedTable(),
            m_ModuleManager = modules.Add(new ModuleManager
            {
                m_Modules =
                [
                    modules.Add<Module_GameAnalytics>(),
                    modules.Add(new Module_AppMetrica { AppMetricaConfig = settings.AppMetrica }),
                    modules.Add(new Module_AppsFlyer { AppsFlyerConfig = settings.AppsFlyer }),
                    modules.Add<Module_Facebook>(),
                ],
            }),
        });
    }

    /// <summary>Every service knows every entry by its default name.</summary>
    private static EventsNames DefaultNames()
    {
        var names = new EventsNames();
        foreach (var constant in typeof(EventsNamesDefault).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // The cast throws on a value of any other type, so the public static fields of
            // EventsNamesDefault must all hold an EventEntry.
            var entry = (EventEntry)constant.GetValue(null)!;
            names.m_EventsDict[entry.Name] = new Events { DefaultEventName = entry.m_Value };
        }

        return names;
    }
}
