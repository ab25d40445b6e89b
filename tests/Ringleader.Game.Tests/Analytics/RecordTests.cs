/*
 * Checks rules for analytics data without booting a game: how a design event's parts are joined,
 * which form a detail's value takes, and when a pooled record may be reused. The pool is static,
 * but its entries are kept by type, and the private Lease type keeps this test's records apart.
 */
namespace Ringleader.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// A null part is left out, while a blank one becomes "null". In the last row the key is looked
    /// up with its service suffix, and "Level Begin-2é!" is lowered, its space and hyphen become
    /// underscores, and é and ! vanish.
    /// </summary>
    [Theory]
    [InlineData("a", null, "x", "a:x")]
    [InlineData("a", " ", "x", "a:null:x")]
    [InlineData("k_Name_Level_Start", "12", null, "level_begin_2:12")]
    public void A_design_event_joins_its_converted_parts(string first, string? second, string? third, string expected)
    {
        var names = new EventsSO();
        names.m_HashedEvents["k_Name_Level_Start_GameAnalytics_Ostrel"] = "Level Begin-2é!";
        // This entry belongs to another service, so the part "a" must stay "a".
        names.m_HashedEvents["a_AppMetrica_Ostrel"] = "for another service";
        var container = GADataContainer.CreatePooled(first, second, third);

        container.ConvertEventData(names, ePartners.Ostrel);

        Assert.Equal(expected, container.Entries.Single().Category);
    }

    /// <summary>
    /// A long becomes text only for a design event, while an int stays a number there.
    /// </summary>
    [Theory]
    [InlineData(5L, true, "5")]
    [InlineData(true, true, "True")]
    [InlineData(5, true, 5)]
    [InlineData(5L, false, 5L)]
    [InlineData("", false, "empty")]
    [InlineData(null, true, null)]
    public void A_detail_takes_the_form_that_its_service_accepts(object? value, bool isForDesignEvent, object? expected)
    {
        var details = ModuleUtils.TupleToStringObjectPair(("key", value));
        Assert.Equal(expected, ModuleUtils.StringObjectPairToDictionaryStringObject(details, isForDesignEvent)["key"]);
    }

    [Fact]
    public void A_leased_record_is_handed_out_again_only_after_fifteen_seconds_and_the_youngest_first()
    {
        TimedPoolManager.RegisterTypeForFactory(typeof(Lease), new Lease());
        var before = TimedPoolManager.m_CurrTime;
        var first = TimedPoolManager.CreateObject<Lease>();

        // The clock was read before the lease, so the record is at most 14 seconds old here and
        // must not be reused.
        TimedPoolManager.sweep(typeof(Lease), before + 14);
        var second = TimedPoolManager.CreateObject<Lease>();
        Assert.NotSame(first, second);

        // Fifteen seconds past the present time both records are due, and the later one comes out
        // first.
        TimedPoolManager.sweep(typeof(Lease), TimedPoolManager.m_CurrTime + 15);
        Assert.Same(second, TimedPoolManager.CreateObject<Lease>());
        Assert.Same(first, TimedPoolManager.CreateObject<Lease>());
    }

    private sealed class Lease : IFactoryObject
    {
        public IFactoryObject Instantiate() => new Lease();
    }
}
