namespace VelmoraSDKSlim;

public sealed class PoolConfig
{
    /// <summary>Fill the pool from <see cref="TemplateList"/> and hand its objects out at random.</summary>
    public bool UseList;
    public Template? Template;
    public List<Template?> TemplateList = [];

    /// <summary>How many copies of each template the pool starts with.</summary>
    public int InitialQuantity;
}
