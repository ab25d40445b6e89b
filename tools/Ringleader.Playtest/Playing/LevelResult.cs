namespace Ringleader.Playtest;

/// <summary>How one attempt at a level went.</summary>
/// <param name="Outcome">won, lost or stuck.</param>
/// <param name="Seconds">Real time from the first step to the end.</param>
/// <param name="Hash">Of the runner's and the gang's whole course; equal for equal games.</param>
internal sealed record LevelResult(string Outcome, float Seconds, int LayersAtGang, int Members, int Coins, int Errors, string Hash)
{
    public const string Won = "won", Lost = "lost", Stuck = "stuck";
}
