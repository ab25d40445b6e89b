namespace Ringleader.Content;

/// <summary>
/// Spares the renderer most of a stack. Colours come in runs, and while a run lies in one place its outermost ring draws the same band
/// as all of them would.
/// </summary>
internal sealed class BuriedLayers(LayersArranger stack) : Component
{
    public const int LongestRun = 5;
    private const float SamePlace = 0.002f;

    private readonly List<MeshRenderer> _hidden = [];

    protected override void OnAfterFrame()
    {
        ShowAll();
        var layers = stack.Registry;
        for (int i = layers.Count - 2, run = 1; i > 0; i--)
        {
            run = run < LongestRun && Covers(layers[i + 1], layers[i]) ? run + 1 : 1;
            if (run == 1)
                continue;

            layers[i].MeshRenderer.Enabled = false;
            _hidden.Add(layers[i].MeshRenderer);
        }
    }

    protected override void OnDisabled() => ShowAll();

    private static bool Covers(LayerFacade outer, LayerFacade inner) =>
        outer.SharedMaterial == inner.SharedMaterial && outer.ColorIndex == inner.ColorIndex
        && Vector3.Distance(outer.Owner.LocalPosition, inner.Owner.LocalPosition) < SamePlace;

    private void ShowAll()
    {
        foreach (var renderer in _hidden)
            renderer.Enabled = true;
        _hidden.Clear();
    }
}
