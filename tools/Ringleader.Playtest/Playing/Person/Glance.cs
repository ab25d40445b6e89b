namespace Ringleader.Playtest;

/// <summary>What a person took in at one frame, to be acted on a reaction time later. One is filled again and again.</summary>
internal sealed class Glance
{
    public int Frame { get; set; } = int.MinValue;

    public Steered Steered { get; set; }

    /// <summary>Where what it steers was heading, in the units that the finger drags.</summary>
    public float Heading { get; set; }

    /// <summary>Where the hand meant to be then.</summary>
    public float Hand { get; set; }

    /// <summary>Where its judgement then said to take what it steers, for all but the runner on its road.</summary>
    public float Goal { get; set; }

    /// <summary>For the runner on its road: what lay ahead in view, and where the runner was and how it went.</summary>
    public List<Sighting> Sightings { get; set; } = [];

    public float Distance { get; set; }

    public float Speed { get; set; }

    public float HalfWidth { get; set; }

    public float Layers { get; set; }
}
