namespace VelmoraSDKSlim;

/// <summary>Keeps reusable objects ready by kind. Every game reset takes back all that are out.</summary>
[ExecutionOrder(eExecutionOrderBase.PoolManager)]
public abstract class PoolManagerBase : Singleton<PoolManager>
{
    private static readonly string[] k_IdleNames = [.. Enum.GetNames<ePoolType>().Select(name => name + " Pool ")];

    public DictionaryPoolTypeListPoolConfig PoolItemsDefinition = [];
    public DictionaryPoolTypeListObject ActiveObjects = [];
    public DictionaryPoolTypeListObject AvailableObjects = [];
    public SceneObject? PoolHolder;
    public DictionaryPoolTypeListTransform PoolHolderType = [];

    /// <summary>Hands out an object, posed in the world before it is given its parent. Null only from a pool without a template.</summary>
    public SceneObject Dequeue(
        ePoolType i_Type, Vector3? i_Position = null, Quaternion? i_Rotation = null, Vector3? i_Scale = null,
        SceneObject? i_Parent = null, bool i_Enabled = true)
    {
        if (DequeueObject(i_Type) is not { } item)
            return null!;

        if (i_Position is { } position)
            item.Position = position;
        if (i_Rotation is { } rotation)
            item.Rotation = rotation;
        if (i_Scale is { } scale)
            item.LocalScale = scale;
        if (i_Parent is not null)
            item.SetParent(i_Parent);

        item.SetActive(i_Enabled);
        return item;
    }

    public void Queue(ePoolType i_Type, SceneObject i_Object)
    {
        ActiveObjects[i_Type].Remove(i_Object);
        if (i_Object.IsDoomed || !AvailableObjects[i_Type].Add(i_Object))
            return;

        i_Object.SetParent(PoolHolderType[i_Type]);
        i_Object.Place(Vector3.Zero, Quaternion.Identity);
        i_Object.Name = k_IdleNames[(int)i_Type];
        i_Object.SetActive(false);
    }

    public virtual void OnCoreLoop_Reset()
    {
        foreach (var (type, active) in ActiveObjects)
        {
            while (active.Count > 0)
                Queue(type, active.List[^1]);
        }
    }

    /// <summary>Throws away whatever is under the manager and fills the pools afresh.</summary>
    public void Prebake()
    {
        Owner.ClearAllChildrenEditor();
        PoolHolder = Owner.AddChild("Pool Holder");
        foreach (var (type, config) in PoolItemsDefinition)
        {
            var holder = PoolHolder.AddChild(type.ToString());
            var templates = (config.UseList ? config.TemplateList : [config.Template]).OfType<Template>().ToList();
            for (var i = 0; i < config.InitialQuantity; i++)
            {
                foreach (var template in templates)
                    create(template, holder, k_IdleNames[(int)type] + i);
            }
        }

        CreateFromExistingTransforms();
    }

    /// <summary>Takes the children of each kind's holder as its waiting objects.</summary>
    public void CreateFromExistingTransforms()
    {
        ClearLists();
        RebuildLists();
    }

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        if (PoolItemsDefinition.Count == 0 || PoolHolder?.ChildCount == PoolItemsDefinition.Count)
            CreateFromExistingTransforms();
        else
            Prebake();
    }

    protected override void OnEnabled() => GameManagerBase.OnGameReset += OnCoreLoop_Reset;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= OnCoreLoop_Reset;

    /// <summary>The copy wakes once before it waits, so that it is fit for use even when handed out inactive.</summary>
    private static SceneObject create(Template i_Template, SceneObject i_Holder, string i_Name)
    {
        var item = i_Template.Create(i_Holder);
        item.SetActive(false);
        item.Name = i_Name;
        return item;
    }

    private static Template? pickTemplate(PoolConfig i_Config) =>
        i_Config.UseList ? i_Config.TemplateList.GetItem(Chance.Game.Range(0, i_Config.TemplateList.Count)) : i_Config.Template;

    private void ClearLists()
    {
        ActiveObjects.Clear();
        AvailableObjects.Clear();
        PoolHolderType.Clear();
    }

    private void RebuildLists()
    {
        foreach (var type in PoolItemsDefinition.Keys)
        {
            var holder = Owner.FindDeepChild(type.ToString()) ?? PoolHolder!.AddChild(type.ToString());
            PoolHolderType[type] = holder;
            AvailableObjects[type] = new ObjectList([.. holder.Children]);
            ActiveObjects[type] = new ObjectList();
        }
    }

    private SceneObject? DequeueObject(ePoolType i_Type)
    {
        var (config, available) = (PoolItemsDefinition[i_Type], AvailableObjects[i_Type]);
        SceneObject item;
        if (available.Count > 0)
        {
            item = config.UseList ? Chance.Game.Pick(available.List) : available.List[^1];
            available.Remove(item);
        }
        else if (pickTemplate(config) is { } template)
        {
            // Made while the pool is dry, it wakes only once, when it is handed out: by then it stands where it is wanted, which
            // those that take their place as they wake rely on.
            item = template.Create(PoolHolderType[i_Type], active: false);
            item.Name = k_IdleNames[(int)i_Type];
        }
        else
        {
            return null;
        }

        ActiveObjects[i_Type].Add(item);
        return item;
    }
}
