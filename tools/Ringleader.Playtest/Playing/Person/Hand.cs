namespace Ringleader.Playtest;

/// <summary>
/// A hand on the pointer, in the units that the finger drags. Each move eases in and out, and takes longer the farther it goes; a
/// move started before the last one is over adds to it, as a person's corrections do. It lands off its aim by an error that it
/// does not know of: where it means to be and where it is are kept apart.
/// </summary>
internal sealed class Hand(float screenWidth)
{
    /// <summary>A drag across the whole picture, the quickest that a hand makes it.</summary>
    public const float ScreenWidthSeconds = 0.4f;

    /// <summary>The quickest of small corrections.</summary>
    public const float ShortestMoveSeconds = 0.15f;

    private readonly List<Move> _moves = [];

    /// <summary>Where the moves that are over have left the hand, as meant and as it is.</summary>
    private float _restMeant, _restTrue;

    private float _trueBefore;

    /// <summary>Where the hand will be when its moves are over, as far as it knows.</summary>
    public float MeantEnd { get; private set; }

    /// <summary>Where the hand means to be at this frame.</summary>
    public float Meant(int frame) => _restMeant + _moves.Sum(move => move.Length * move.Share(frame));

    /// <param name="error">How far off its aim the hand lands.</param>
    public void Start(int frame, float length, float error)
    {
        var seconds = MathF.Max(ShortestMoveSeconds, ScreenWidthSeconds * MathF.Abs(length + error) / screenWidth);
        _moves.Add(new Move(frame, Math.Max(1, Maths.RoundToInt(seconds * Time.FramesPerSecond)), length, error));
        MeantEnd += length;
    }

    /// <summary>How far the hand truly moves from the last frame to this one.</summary>
    public float Advance(int frame)
    {
        var now = _restTrue;
        for (var index = _moves.Count - 1; index >= 0; index--)
        {
            var move = _moves[index];
            var share = move.Share(frame);
            if (share < 1)
            {
                now += (move.Length + move.Error) * share;
                continue;
            }

            (_restMeant, _restTrue) = (_restMeant + move.Length, _restTrue + move.Length + move.Error);
            now += move.Length + move.Error;
            _moves.RemoveAt(index);
        }

        var step = now - _trueBefore;
        _trueBefore = now;
        return step;
    }

    private readonly record struct Move(int Start, int Frames, float Length, float Error)
    {
        /// <summary>The share of the way done by then: the smoothest course from rest to rest, with no sudden change of pace.</summary>
        public float Share(int frame)
        {
            var done = Math.Clamp((frame - Start) / (float)Frames, 0, 1);
            return done * done * done * (10 - done * (15 - 6 * done));
        }
    }
}
