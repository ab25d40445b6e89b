namespace VelmoraSDKSlim.Collectable;

/// <summary>One send: an amount split over icons, the remainder on the last, and how much of it is still owed to the player.</summary>
internal sealed class IconTrain(int i_Amount, int i_IconCount)
{
    private int m_LandedIcons;

    public int Owed { get; private set; } = i_Amount;

    public bool IsComplete => m_LandedIcons == i_IconCount;

    /// <summary>Stores an amount that no icon will bring any more.</summary>
    public required Action<int> Credit { get; init; }

    /// <summary>Flies an icon with a share. The icon must store the share and then report it to <see cref="Land"/>.</summary>
    public required Action<IconTrain, int> Launch { get; init; }

    /// <summary>The wait after a launch, if any, by the share of the icons that left before it.</summary>
    public required Func<float, float?> PauseAt { get; init; }

    /// <summary>What has not been launched yet.</summary>
    public int Waiting { get; private set; } = i_Amount;

    public void Land(int i_Share)
    {
        Owed -= i_Share;
        m_LandedIcons++;
    }

    public IEnumerator<Wait> LaunchAll()
    {
        var share = Waiting / i_IconCount;
        for (var i = 0; i < i_IconCount; i++)
        {
            var value = i == i_IconCount - 1 ? Waiting : share;
            Waiting -= value;
            Launch(this, value);
            if (PauseAt((float)i / i_IconCount) is { } pause)
                yield return Wait.Seconds(pause);
        }
    }
}
