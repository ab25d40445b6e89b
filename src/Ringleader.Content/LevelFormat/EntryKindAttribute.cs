namespace Ringleader.Content;

/// <summary>Makes a <see cref="RoadEntry"/> available to level files under this <c>kind</c>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class EntryKindAttribute(string name) : Attribute
{
    public string Name => name;
}
