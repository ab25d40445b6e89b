namespace _Project_Specific_Folder.Scripts.Utilities.ReactiveProperties;

public sealed class ReactiveInt : ReactiveProperty<int>
{
    /// <summary>For reading a stored record.</summary>
    public ReactiveInt() { }

    public ReactiveInt(int i_Value) : base(i_Value) { }
}
