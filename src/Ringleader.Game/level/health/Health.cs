namespace Ringleader;

/// <summary>Whole-number health. For a character it is the size of its layer stack, shown and hidden.</summary>
public sealed class Health : Component
{
    private bool m_IsDead;

    /// <summary>Raised once for each death, after <see cref="OnChanged"/>.</summary>
    public event Action? OnDeath;

    public event Action<int>? OnChanged;

    public int TotalHealth { get; private set; }

    public bool IsDead => m_IsDead;

    public void TakeDamage(int i_Damage)
    {
        if (m_IsDead)
            return;

        if (TotalHealth > i_Damage)
            Set(TotalHealth - i_Damage);
        else
            Die();
    }

    public void Die()
    {
        if (m_IsDead)
            return;

        m_IsDead = true;
        Set(0);
        OnDeath?.Invoke();
    }

    public void AddHealth(int i_Amount) => Set(TotalHealth + Math.Max(i_Amount, 0));

    public void Resurrect(int i_Amount)
    {
        m_IsDead = false;
        Set(Math.Max(i_Amount, 0));
    }

    /// <summary>Never kills, even with 0 or less; 1 or more brings the dead back.</summary>
    public void Set(int i_Health)
    {
        TotalHealth = i_Health;
        if (i_Health >= 1)
            m_IsDead = false;
        OnChanged?.Invoke(i_Health);
    }
}
