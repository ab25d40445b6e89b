namespace Ringleader.Content;

/// <summary>The word above an enemy's stack that says whether to take it or to avoid it.</summary>
internal static class EnemyHint
{
    /// <summary>Clears the number over the stack.</summary>
    private const float AboveStack = 1.6f;

    public static void AddTo(SceneObject enemy)
    {
        var hint = enemy.AddChild("Hint", Vector3.Up * 4);
        hint.Add(new HintOutline(hint.Add(Widgets.Lettering("", 0.6f))));
        hint.Add(new EnemyTutorialText { m_Health = enemy.Get<Health>(), m_HeightOffset = AboveStack });
    }
}
