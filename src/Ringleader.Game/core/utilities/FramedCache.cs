namespace Ringleader;

/// <summary>A value that is computed at most once a frame.</summary>
public sealed class FramedCache<T>
{
    private int m_Frame;
    private T m_Cache = default!;

    public T GetCached(Func<T> i_Producer)
    {
        if (m_Frame != Time.Frame)
        {
            m_Frame = Time.Frame;
            m_Cache = i_Producer();
        }

        return m_Cache;
    }
}
