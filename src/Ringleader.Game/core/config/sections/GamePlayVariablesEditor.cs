/*
 * Holds the tuning of layers, enemies and walls, with one helper that turns a layer's diameter
 * into a mesh scale. Fields marked null! have no default and must be assigned before use.
 */
namespace VelmoraSDKSlim;

/// <summary>Layers, enemies and obstacle walls.</summary>
public sealed class GamePlayVariablesEditor : GamePlayVariablesEditorBase
{
    public LayerAnims LayerAnims = null!;
    public int ObstacleWallHealth = 5;
    public int EnemiesTutorialLevel = 4;
    public Vector2 EnemiesSpeedCollect = new(3, 6);
    public Vector2 EnemiesSpeedShoot = Vector2.One;
    public Vector2 EnemiesSpeedShootSqueezed = Vector2.One;
    public Color[] LayersColors = [];
    public Material[] LayersColorsMaterials = [];
    public Material[] LayersColorsMaterialsMK = [];
    public Material LayersDefaultMaterial = null!;
    /// <summary>
    /// The two enemy materials may be null, so readers have to check them.
    /// </summary>
    public Material? LayerEnemyGreen;
    public Material? LayerEnemyRed;
    public Template LayerTemplate = null!;

    /// <summary>The scale at which a layer's mesh is one unit across.</summary>
    public float DeafultRadiusToScale = 1.482671f;
    public float ConstantLayersSize;
    public string? EnemiesLayersCustomSkin;
    public bool DontClampEnemyLayers;
    public int EnemyLayersAtMin = 5;
    public int EnemyLayersAtMax = 25;
    public int EnemyLayersMin = 5;
    public int EnemyLayersMax = 200;

    /// <summary>
    /// X and Y share one scale and Z passes through: a diameter of 2 with Z of 1 gives about
    /// (2.965, 2.965, 1).
    /// </summary>
    public Vector3 DiameterToScale(float i_Diameter, float i_ScaleZ) => new(new Vector2(DeafultRadiusToScale * i_Diameter), i_ScaleZ);
}
