namespace Ringleader;

/// <summary>A row of gun stands, from the cheapest to the dearest.</summary>
public sealed class GunsArea : Component
{
    private List<GunAreaMember> m_GunAreaMembers = [];

    public IReadOnlyList<GunAreaMember> GunAreaMembers => m_GunAreaMembers;

    /// <summary>The dearest stand that is unlocked, if any is.</summary>
    public GunAreaMember? GetMaxUnlocked() => m_GunAreaMembers.FindLast(member => member.IsUnlocked);

    protected override void OnCreated() => m_GunAreaMembers = [.. FindAllInChildren<GunAreaMember>().OrderBy(member => member.UnlockPrice)];
}
