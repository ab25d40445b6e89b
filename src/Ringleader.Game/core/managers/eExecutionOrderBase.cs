/*
 * Fixes the relative waking order of managers through the ExecutionOrder attribute. Only the
 * comparison counts: PoolManager at -85 wakes before LevelManager at -65, while CameraManager at
 * 101 wakes after CameraBehaviour and after components left at 0.
 */
namespace Ringleader;

/// <summary>Lower wakes first. Every component without an order has 0.</summary>
public class eExecutionOrderBase
{
    public const int CultureInfoManager = -1000;
    public const int ForceProjectSettings = -850;
    public const int QAReportManager = -400;
    public const int StorageManager = -300;
    public const int AnalyticsManager = -200;
    public const int PoolManager = -85;
    public const int AdsManager = -80;
    public const int InputManager = -75;
    public const int GameManager = -70;
    public const int LevelManager = -65;
    public const int MenuManager = -60;
    public const int MenuScreenRef = -55;
    public const int SoundManager = -50;
    public const int Animator = -10;
    public const int CameraBehaviour = 100;
    public const int CameraManager = 101;
}
