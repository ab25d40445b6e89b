/*
 * Checks the extension methods for scene searches, nearest items, sorted lists, byte and deep
 * copies, and text forms. The tests are independent of one another. Most of them turn on ties,
 * repeats or refused values, where the order of the input decides the result.
 */
using System.Text.Json;
using Utilities.Extensions;

namespace Ringleader.Tests;

public sealed class ExtensionTests : WorldTest
{
    [Fact]
    public void Each_search_keeps_its_own_order_among_repeated_names()
    {
        var root = new SceneObject("Root");
        var deep = root.AddChild("First").AddChild("Arm").AddChild("Hand");
        var second = root.AddChild("Second");
        second.AddChild("Hand");

        Assert.Same(deep, root.FindDeepChild("Hand"));
        Assert.Same(deep, root.FindDeepChild("Arm/Hand"));
        Assert.Null(root.FindDeepChild<Collider>("Hand"));
        // Arm is a grandchild of the root, so the search upwards looks deeper than direct
        // children.
        Assert.Same(root, second.FindParentThatHasChild("Arm", 5));

        var (direct, hidden) = (root.AddChild("Hand"), root.AddChild("Hand", active: false));
        // Now that the root has a Hand of its own, FindDeepChild takes that one, while Search
        // still goes depth-first to the one under Arm. FindObject differs again: the global search
        // passes over the Hand below Second, and the one that includes inactive objects gives the
        // hidden one.
        Assert.Same(direct, root.FindDeepChild("Hand"));
        Assert.Same(deep, root.Search("Hand"));
        Assert.Same(direct, second.FindObject<SceneObject>("Hand", i_FindGlobal: true));
        Assert.Same(hidden, root.FindObject<SceneObject>("Hand", i_IncludeInactive: true));
    }

    [Fact]
    public void Of_two_equally_near_the_earlier_one_that_is_not_skipped_is_the_closest()
    {
        // -2 and 2 are equally far from zero, so the tie goes to the one listed first.
        List<string> places = ["9", "-2", "2"];

        Assert.Equal("-2", Closest(skipIf: null));
        Assert.Equal("2", Closest(place => place == "-2"));
        Assert.Null(Closest(_ => true));

        string? Closest(Func<string, bool>? skipIf) => places.GetClosest(Vector3.Zero, place => Vector3.Right * int.Parse(place), skipIf);
    }

    [Fact]
    public void A_sorted_list_gives_a_new_value_the_next_free_key()
    {
        SortedList<int, object> list = new() { [1] = "a", [2] = "b" };

        // Asked for key 1, "c" lands on 3, since 1 and 2 are taken. The second call adds nothing,
        // as "c" is already held, and the third leaves out 5, whose type is the one named.
        list.AddIfNotNull("c", null, 1);
        list.AddIfNotNull("c", null, 7);
        list.AddIfNotNull(5, typeof(int), 8);
        list.RemoveIfNotNull("a");

        Assert.Equal([2, 3], list.Keys);
    }

    [Fact]
    public void Bytes_bring_a_record_back_as_the_type_that_the_caller_names_whatever_type_they_ask_for()
    {
        var copy = new WeaponData { ID = eGunType.Rifle, UpgradesCount = 7 }.ObjectToByteArray().ByteArrayToObject<WeaponData>()!;
        var demanding = """{ "$type": "System.Diagnostics.Process", "UpgradesCount": 2 }"""u8.ToArray();

        Assert.Equal((eGunType.Rifle, 7), (copy.ID, copy.UpgradesCount));
        Assert.Equal(2, demanding.ByteArrayToObject<WeaponData>()!.UpgradesCount);
        Assert.Throws<JsonException>(() => new byte[] { 0, 1, 255 }.ByteArrayToObject<WeaponData>());
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_original()
    {
        var speed = new PlayerSpeed { m_Rules = [new() { Level = 5, Speed = 7.5f }] };

        var clone = speed.Clone()!;
        // Changed only after the cloning: a copy that shared the rule objects would now answer 1.
        speed.m_Rules[0].Speed = 1;

        Assert.Equal(7.5f, clone.Get(5));
    }

    [Fact]
    public void Times_and_colours_are_written_in_their_fixed_forms()
    {
        Assert.Equal(["00:07", "59:59", "01:00:00"], new[] { 7, 3599, 3600 }.Select(DateTimeExtensions.SecondsIntToTimeString));
        Assert.Equal("<color=#FF8001>hot</color>", "hot".SetColor(Color.Hex(0xFF8001)));
    }
}
