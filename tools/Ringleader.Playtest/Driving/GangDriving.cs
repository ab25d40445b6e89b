namespace Ringleader.Playtest;

/// <summary>Reaches the gang and the end walls, for tests and pictures of what follows the collecting road.</summary>
internal static class GangDriving
{
    extension(GameRun game)
    {
        public Gang Gang => GangController.Instance.MainGang;

        public IEnumerable<GangMember> Recruited => game.Gang.Members.Where(member => member.IsFull);

        public List<EndSequenceWall> EndWalls => EndSequenceV4.Instance.FindAllInChildren<EndSequenceWall>();

        public int BrokenWalls => game.EndWalls.Count(wall => wall.Get<Health>().IsDead);

        public int PassedWallRows =>
            EndSequenceV4.Instance.FindAllInChildren<EndSequenceWallGroup>()
                .Count(row => row.Owner.Position.Z < game.Gang.Owner.Position.Z);

        /// <summary>Runs on without steering.</summary>
        public void RunInto<TState>()
        {
            if (!game.StepUntil(() => game.State is TState, seconds: 60))
                throw new InvalidOperationException($"The game stayed in {game.State} and never came to {typeof(TState).Name}.");
        }
    }
}
