namespace Ringleader;

/// <summary>A screen whose close leads on towards the next level, and which therefore ignores a close while it is hidden.</summary>
public abstract class BetweenLevelsScreen : MenuScreenBase
{
    public override void Close(bool i_Animate)
    {
        if (Owner.IsActive)
            base.Close(i_Animate);
    }
}
