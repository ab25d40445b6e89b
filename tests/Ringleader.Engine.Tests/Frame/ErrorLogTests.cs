/*
 * Feeds a log with exceptions that were really thrown and checks that two from the same place
 * count as one fault, with only the first message written.
 */
namespace Ringleader.Engine.Tests;

public sealed class ErrorLogTests
{
    [Fact]
    public void A_fault_is_written_once_by_where_it_was_thrown_whatever_chain_of_calls_led_there()
    {
        var output = new StringWriter();
        var log = new ErrorLog(output);

        // Code compiled again may reach the same place through fewer calls, as an inlined caller does.
        log.Report(Caught(() => Fail("first")));
        // The same throwing place as before, with Through as an extra caller.
        log.Report(Caught(() => Through(() => Fail("again"))));
        log.Report(Caught(() => throw new InvalidOperationException("elsewhere")));

        Assert.Equal(2, log.Faults.Count);
        Assert.Contains("first", output.ToString());
        Assert.DoesNotContain("again", output.ToString());
    }

    private static void Fail(string message) => throw new InvalidOperationException(message);

    private static void Through(Action call) => call();

    /// <summary>
    /// Throws and catches, because an exception gets its stack trace only when it is thrown.
    /// </summary>
    private static Exception Caught(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            return exception;
        }

        throw new InvalidOperationException("nothing was thrown");
    }
}
