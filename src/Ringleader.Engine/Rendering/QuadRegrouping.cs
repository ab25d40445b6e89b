namespace Ringleader.Engine;

/// <summary>
/// Makes fewer draw calls of the interface's quads, which keep changing between the atlas's pages. A quad joins the earliest call with
/// its texture that lies above all that the quad covers, so the picture stays the same.
/// </summary>
internal sealed class QuadRegrouping
{
    /// <summary>Overlaps are judged on a grid of this many cells each way.</summary>
    private const int Cells = 64;

    private readonly int[] _topCallInCell = new int[Cells * Cells];
    private readonly GrowingArray<int> _callOfQuad = new();
    private readonly GrowingArray<InterfaceCall> _calls = new();
    private readonly GrowingArray<QuadVertex> _vertices = new();

    public ReadOnlySpan<InterfaceCall> Calls => _calls.Items;
    public ReadOnlySpan<QuadVertex> Vertices => _vertices.Items;

    public void Regroup(ReadOnlySpan<InterfaceCall> runs, ReadOnlySpan<QuadVertex> vertices, Vector2 screenSize)
    {
        _calls.Clear();
        _callOfQuad.Clear();
        Array.Clear(_topCallInCell);
        foreach (ref readonly var run in runs)
        {
            if (run.Models is not null)
            {
                // Models may be anywhere, so nothing that comes after them moves below them.
                _calls.Add(run);
                Array.Fill(_topCallInCell, _calls.Count);
            }

            for (int first = run.First; first < run.First + run.Count; first += 4)
                _callOfQuad.Add(Place(run, vertices.Slice(first, 4), screenSize));
        }

        Gather(vertices);
    }

    private static (int Column, int Row) CellAt(Vector2 share) =>
        (Math.Clamp((int)(share.X * Cells), 0, Cells - 1), Math.Clamp((int)(share.Y * Cells), 0, Cells - 1));

    private int Place(in InterfaceCall run, ReadOnlySpan<QuadVertex> quad, Vector2 screenSize)
    {
        Vector2 min = quad[0].Position.XY, max = min;
        foreach (ref readonly var corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position.XY), Vector2.Max(max, corner.Position.XY));

        var (left, bottom) = CellAt(min / screenSize);
        var (right, top) = CellAt(max / screenSize);
        int call = 0;
        for (int row = bottom; row <= top; row++)
        {
            foreach (int covered in _topCallInCell.AsSpan(row * Cells + left, right - left + 1))
                call = Math.Max(call, covered);
        }

        while (call < _calls.Count && (_calls[call].Texture != run.Texture || _calls[call].Clip != run.Clip))
            call++;
        if (call == _calls.Count)
            _calls.Add(run with { Count = 0 });

        _calls[call].Count += 4;
        for (int row = bottom; row <= top; row++)
            _topCallInCell.AsSpan(row * Cells + left, right - left + 1).Fill(call);
        return call;
    }

    /// <summary>Lays the quads out call by call, and within a call in the order in which they came.</summary>
    private void Gather(ReadOnlySpan<QuadVertex> vertices)
    {
        _vertices.Clear();
        foreach (ref var call in _calls.Items)
        {
            call.First = _vertices.Count;
            _vertices.Extend(call.Count);
            call.Count = 0;
        }

        for (int quad = 0; quad < _callOfQuad.Count; quad++)
        {
            ref var call = ref _calls[_callOfQuad[quad]];
            vertices.Slice(quad * 4, 4).CopyTo(_vertices.Items[(call.First + call.Count)..]);
            call.Count += 4;
        }
    }
}
