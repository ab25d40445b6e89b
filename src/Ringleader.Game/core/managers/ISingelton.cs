/*
 * Lets code switch a singleton's logging without knowing its type argument.
 */
namespace VelmoraSDKSlim;

public interface ISingelton
{
    bool IsSingletonLogsEnabled { get; set; }
}
