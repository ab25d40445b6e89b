namespace Ringleader;

/// <summary>One skin: what to build for it, and what it adds to the gang's shooting.</summary>
public struct ObjectWithID : IEquatable<ObjectWithID>
{
    private const float k_MeshTailPayload = 1;

    public int ID;

    /// <summary>The name of the shop item that sells it.</summary>
    public string? ID2;

    public Template? Template;

    /// <summary>Among the tails, 1 marks a mesh that hangs from the body; anything else is an effect that the runner carries.</summary>
    public float Payload;

    /// <summary>A fraction: 0.15 adds 15%.</summary>
    public float FireRate;

    public float FireDamage;

    public readonly bool IsMeshTail => Payload == k_MeshTailPayload;

    public static bool operator ==(ObjectWithID i_Left, ObjectWithID i_Right) => i_Left.Equals(i_Right);

    public static bool operator !=(ObjectWithID i_Left, ObjectWithID i_Right) => !i_Left.Equals(i_Right);

    public readonly string GetFireRateString() => toPercent(FireRate);

    public readonly string GetFireDamageString() => toPercent(FireDamage);

    public readonly bool Equals(ObjectWithID i_Other) => ID2 == i_Other.ID2 && Template == i_Other.Template;

    public override readonly bool Equals(object? i_Other) => i_Other is ObjectWithID other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(ID2, Template);

    private static string toPercent(float i_Fraction) => $"+{MathExtensions.RoundToDecimalPlaces(i_Fraction, 2) * 100:F0}%";
}
