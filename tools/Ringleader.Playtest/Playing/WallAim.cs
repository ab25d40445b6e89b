namespace Ringleader.Playtest;

/// <summary>
/// Where to stand among the end walls: in the middle, where every wall of a row is hit and pays, for as long as that gets the gang
/// through, and then wherever its way is cleared soonest.
/// </summary>
internal static class WallAim
{
    private const float OffsetStep = 0.25f;
    private const float HalfWidthOfAMember = 0.4f;

    /// <summary>Until the gang is this far beyond a wall, a step aside can still run into it.</summary>
    private const float Clearance = 1.5f;

    /// <summary>The share of the time left that the middle may need. Shots take a while to arrive.</summary>
    private const float Comfortable = 0.6f;

    /// <summary>What a step aside must gain for each unit of its length, so that the gang does not dither.</summary>
    private const float Reluctance = 0.05f;

    public static float BestOffset(GameRun game)
    {
        var now = game.Gang.Get<GangMembersMover>();
        var speed = GameConfig.Instance.Player.GandWalkingSpeed.Get(StorageManager.Instance.CurrentLevel);
        var shooters = game.Recruited.Select(member => (X: member.Owner.Position.X - now.ModelPosition.X, Power: PowerOf(member))).ToList();
        var lanes = game.EndWalls
            .Where(wall => !wall.Get<Health>().IsDead && wall.Owner.Position.Z + Clearance > game.Gang.Owner.Position.Z)
            .GroupBy(wall => wall.Owner.LocalPosition.X, (_, lane) => lane.Take(2).ToList())
            .ToList();
        if (Strain(0) < Comfortable)
            return 0;

        var steps = (int)((GameConfig.Instance.Player.SideClamp - shooters.Max(shooter => shooter.X)) / OffsetStep);
        return Enumerable.Range(-steps, 2 * steps + 1).Select(step => step * OffsetStep)
            .MinBy(offset => Strain(offset) + Reluctance * MathF.Abs(offset - now.TargetPosX));

        // The time that the walls in the way take to break, as a share of the time until the gang reaches them.
        float Strain(float offset) => lanes.Select(lane => StrainOf(lane, game.Gang.Owner.Position.X + offset)).DefaultIfEmpty().Max();

        float StrainOf(List<EndSequenceWall> lane, float middle)
        {
            var reach = lane[0].Get<BoxCollider>().Size.X / 2 + HalfWidthOfAMember;
            var power = shooters.Where(shooter => MathF.Abs(middle + shooter.X - lane[0].Owner.Position.X) < reach).Sum(each => each.Power);
            var (health, strain) = (0, 0f);
            foreach (var wall in power > 0 ? lane : [])
            {
                health += wall.Get<Health>().TotalHealth;
                var secondsLeft = MathF.Max(Time.FrameLength, (wall.Owner.Position.Z - game.Gang.Owner.Position.Z) / speed);
                strain = MathF.Max(strain, health / power / secondsLeft);
            }

            return strain;
        }
    }

    private static float PowerOf(GangMember member)
    {
        var shooting = member.Get<CharacterShooting>();
        return shooting.Damage * shooting.FireRate * (member.Guns.CurrentGun.SpawnPoint2 is null ? 1 : 2);
    }
}
