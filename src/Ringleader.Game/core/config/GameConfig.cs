/*
 * Gathers the tuning sections into one asset, which other code reaches through
 * GameConfig.Instance. The sections are plain objects with their own defaults, so a value that the
 * asset leaves out falls back to the one written in its section.
 */
namespace VelmoraSDKSlim;

/// <summary>The game's tuning, one section for each concern. Only the debug flags change while the game runs.</summary>
public sealed class GameConfig : GameConfigBase
{
    public DebugVariablesEditor Debug = new();
    public InputVariablesEditor Input = new();
    public GamePlayVariablesEditor GamePlay = new();
    public LevelsVariablesEditor Levels = new();
    public HUDVariablesEditor HUD = new();
    public MenuVariablesEditor Menus = new();
    public PlayerVariablesEditor Player = new();
    public CameraVariablesEditor Camera = new();
    public HapticsVariablesEditor Haptics = new();
    public EndSequenceConfig EndSequenceConfig = new();
    public FeverConfig FeverConfig = new();
    public JumpPadConfig JumpPadConfig = new();
    public SkinsConfigEditor Skins = new();
    public SoundsConfig Sounds = new();
    public DrillingConfig Drilling = new();
    public GatesConfig Gates = new();
    public GangConfig Gang = new();
    public PickableItemsConfig Pickables = new();
    public GunsConfig Guns = new();
    /// <summary>
    /// Unlike the other sections, this one has no default instance and stays null until it is
    /// assigned.
    /// </summary>
    public ShopParametersEditor Shop = null!;
    public UpgradesConfigs Upgrades = new();
}
