/*
 * Fixes the reactive property's type to float, starting at 0.
 */
namespace _Project_Specific_Folder.Scripts.Utilities.ReactiveProperties;

public sealed class ReactiveFloat : ReactiveProperty<float>;
