/*
 * Converts implicitly from and to decimal, so sums run in decimal and are rounded when stored as
 * Money again.
 */
namespace Ringleader;

/// <summary>An amount rounded to two decimal places.</summary>
public readonly record struct Money
{
    /// <summary>
    /// Midpoints go to the even digit: 0.125 becomes 0.12 and 0.135 becomes 0.14.
    /// </summary>
    public Money(decimal i_Value) => Value = Math.Round(i_Value, 2);

    public Money(Money i_Other) => Value = i_Other.Value;

    public decimal Value { get; }

    public static implicit operator Money(decimal i_Value) => new(i_Value);

    public static implicit operator decimal(Money i_Money) => i_Money.Value;
}
