/*
 * Checks the text forms of dragons, part upgrades and stage records. CsCheck draws random values
 * for the round trips, where what is written must read back the same. The tables then fix what the
 * readers forgive, what makes them throw, and which of two items for the same thing wins.
 */
using CsCheck;

namespace Skycoil.Game.Tests.Model;

public sealed class StoredTextTests : ModelTest
{
    /// <summary>
    /// Draws from the whole range of int, so negative numbers and an id of 0 must also come back.
    /// </summary>
    private static readonly Gen<DragonPartData> AnyPart =
        Gen.Select(Gen.Int, Gen.Int, Gen.Int, (id, level, hitPoint) => new DragonPartData(id, level, hitPoint));

    [Fact]
    public void Any_dragon_reads_back_as_it_was_written() =>
        Gen.Select(AnyPart, AnyPart.List[0, 12], AnyPart, AnyPart.List[0, 4]).Sample((head, bodies, tail, augments) =>
        {
            var read = DragonShipData.FromText(DragonSerializer.ToString(head, bodies, tail, augments));
            // A tail with id 0 counts as none and is not written, so its level and hit points are
            // lost and the default is read back. A head is written even with id 0.
            Assert.Equal((head, tail.id == 0 ? default : tail), (read.HeadData, read.TailData));
            Assert.Equal(bodies, read.BodyDataList);
            Assert.Equal(augments, read.AugmentDataList);
        });

    [Fact]
    public void Any_upgrades_read_back_as_they_were_written() =>
        Gen.Select(Gen.Char["HBTA"], Gen.Int, Gen.Int, Gen.Int, (t, id, up, stock) => new DragonPartUpgrade(t, id, up, stock))
            .HashSet[0, 8].Sample(written =>
            {
                HashSet<DragonPartUpgrade> read = [];
                DragonUpgradeSerializer.FromString(DragonUpgradeSerializer.ToString(written), read);
                // Compared as text, as two entries for the same part count as equal in the set
                // whatever their upgrade and stock; the text shows these too.
                Assert.Equal(written.Select(entry => $"{entry}"), read.Select(entry => $"{entry}"));
            });

    [Fact]
    public void Any_stage_records_read_back_as_they_were_written() =>
        Gen.Int.Array[6].Select(n => new MapRecord(n[0], n[1], n[2], n[3], n[4], n[5])).HashSet[0, 8].Sample(written =>
        {
            HashSet<MapRecord> read = [];
            DragonMapSerializer.FromString(DragonMapSerializer.ToString(written), read);
            Assert.Equal(written.Select(record => $"{record}"), read.Select(record => $"{record}"));
        });

    /// <summary>
    /// A colon may stand for the first slash, and a last comma, spaces and a plus sign are
    /// accepted. Unknown letters, lower-case ones and a tail of id 0 are left out, and the rest is
    /// put in the order H, B, T, A. Without a head, one of zeros is written.
    /// </summary>
    [Theory]
    [InlineData("", "H/0/0/0")]
    [InlineData("H:1/1/2,", "H/1/1/2")]
    [InlineData("H/ 7 /+2/-2", "H/7/2/-2")]
    [InlineData("A/3/2/0,T/1/1/2,H/4/2/3,B/5/1/2", "H/4/2/3,B/5/1/2,T/1/1/2,A/3/2/0")]
    [InlineData("H/1/1/2,X/1/1/2,b/1/1/2,T/0/3/3", "H/1/1/2")]
    public void Dragon_text_is_read_leniently_and_written_in_one_form(string text, string written) =>
        Assert.Equal(written, DragonShipData.FromText(text).ToText());

    /// <summary>
    /// An empty item fails between two others, though a comma at the end is fine. X/a/1/2 fails
    /// although its letter would be skipped, as the numbers are read all the same; 2147483648 is
    /// one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("H/1/1/2,,B/1/1/2", typeof(IndexOutOfRangeException))]
    [InlineData("H", typeof(ArgumentOutOfRangeException))]
    [InlineData("H/1/1", typeof(ArgumentOutOfRangeException))]
    [InlineData("H/1/1/2/9", typeof(FormatException))]
    [InlineData("X/a/1/2", typeof(FormatException))]
    [InlineData("H/1/1/2147483648", typeof(OverflowException))]
    public void A_malformed_item_fails_a_dragon_or_upgrade_text(string text, Type failure)
    {
        Assert.Throws(failure, () => DragonShipData.FromText(text));
        // Both readers must fail in the same way, as dragons and upgrades share the form of a
        // letter and three numbers.
        Assert.Throws(failure, () => DragonUpgradeSerializer.FromString(text, new HashSet<DragonPartUpgrade>()));
    }

    /// <summary>
    /// An item needs exactly six numbers; one too few and one too many fail with different
    /// exceptions.
    /// </summary>
    [Theory]
    [InlineData(",1/1/1/0/1/0", typeof(ArgumentOutOfRangeException))]
    [InlineData("1/1/1/0/1", typeof(ArgumentOutOfRangeException))]
    [InlineData("1/1/1/0/1/0/7", typeof(FormatException))]
    public void A_malformed_item_fails_a_stage_text(string text, Type failure) =>
        Assert.Throws(failure, () => DragonMapSerializer.FromString(text, new HashSet<MapRecord>()));

    /// <summary>
    /// The second item is dropped even where its numbers are higher. Reading does not merge the two
    /// as DragonMapRecord.Update merges a new result.
    /// </summary>
    [Fact]
    public void Of_two_items_for_one_thing_the_first_is_kept()
    {
        Settings.SetString("UpgradeRecord", "H/1/0/0,H/1/5/2");
        Settings.SetString("MapRecord", "1/1/1/0/3/2,1/1/1/0/9/3");
        DragonUpgradeRecord.Init();
        DragonMapRecord.Init();

        Assert.Equal("H/1/0/0", $"{Assert.Single(DragonUpgradeRecord.partUpgradeDict)}");
        Assert.Equal("1/1/1/0/3/2", $"{Assert.Single(DragonMapRecord.mapRecordDict)}");
    }
}
