namespace Ringleader.Content;

/// <summary>The word above an enemy's stack that says whether to take it or to avoid it.</summary>
internal static class EnemyHint
{
    /// <summary>Clears the number over the stack.</summary>
    private const float AboveStack = 1.6f;

    /// <summary>Less than a lane, so that the hints of neighbours stay apart.</summary>
    private const float Width = 2.5f;

    public static void AddTo(SceneObject enemy)
    {
        var hint = enemy.AddChild("Hint", Vector3.Up * 4);
        var words = hint.Add(Widgets.Lettering("", 0.6f));
        words.Size = new Vector2(Width, 0);
        hint.Add(new HintOutline(words));
        hint.Add(new EnemyTutorialText { m_Health = enemy.Get<Health>(), m_HeightOffset = AboveStack });
    }
}
