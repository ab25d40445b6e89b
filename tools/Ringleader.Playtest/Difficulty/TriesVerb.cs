using System.CommandLine;

namespace Ringleader.Playtest;

/// <summary>The part of the difficulty verb that runs in a process of its own: some tries at one level, from a save on standard input.</summary>
internal sealed class TriesVerb : Verb
{
    public const string VerbName = "tries";

    private readonly Argument<int> _level = new("N") { Description = "The level's number, from 1." };
    private readonly Option<int> _from = new("--from") { Description = "The first try's number, from 0." };
    private readonly Option<int> _count = new("--count") { Description = "How many tries.", DefaultValueFactory = _ => 1 };

    public TriesVerb() : base(VerbName, "Plays tries at a level as a person would, from the save given on standard input.")
    {
        Hidden = true;
        Add(_level);
        Add(_from);
        Add(_count);
    }

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var save = Tries.Read(Console.In.ReadToEnd());
        var results = Tries.Play(rig, arguments.GetValue(_level), save, arguments.GetValue(_from), arguments.GetValue(_count));
        return (new TriesResult(results), true);
    }
}
