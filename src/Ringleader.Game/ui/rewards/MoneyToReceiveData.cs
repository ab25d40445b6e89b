/*
 * Pairs an angle with a whole-number multiplier as an immutable value.
 */
namespace Ringleader;

public readonly record struct MoneyToReceiveData(float Angle, int Multiplier);
