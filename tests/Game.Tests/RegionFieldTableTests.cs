/*
 * Checks the table of field start offsets against a plain Split of the same record. Generated
 * records vary in field count and width, and both the offsets and the text cut out with them must
 * agree with the split. Records that end before the report days field must be refused.
 */
namespace Varnorix.Game.Tests;

/// <summary>The field start table the everyday region day reads and writes through.</summary>
public sealed class RegionFieldTableTests
{
    // Fields of every width from empty to longer than a search block, so separators fall on every position.
    private static string Record(int fields, int widthStep) =>
        string.Join('#', Enumerable.Range(0, fields).Select(i => new string((char)('a' + i % 26), i * widthStep % 37)));

    [Theory]
    [InlineData(96, 1)]
    [InlineData(96, 5)]
    [InlineData(96, 0)]
    [InlineData(92, 3)]
    [InlineData(91, 7)]
    [InlineData(91, 0)]
    public void Every_field_start_is_the_one_a_split_finds(int fields, int widthStep)
    {
        string record = Record(fields, widthStep);
        Span<int> starts = stackalloc int[BolgeGunuYerinde.TabloBoyu];

        Assert.True(BolgeGunuYerinde.Alanlar(record, starts));

        string[] split = record.Split('#');
        int start = 0;
        // Entries for fields the record lacks all hold its length plus one, as if a separator
        // followed the last field.
        for (int field = 0; field < starts.Length; field++)
        {
            Assert.Equal(start, starts[field]);
            start += field < split.Length ? split[field].Length + 1 : 0;
        }
        for (int field = 0; field <= RegionRecord.ReportDays; field++)
            Assert.Equal(split[field], BolgeGunuYerinde.Alan(record, starts, field).ToString());
    }

    /// <summary>
    /// The longest case has 90 fields, ending at index 89, one short of the field needed; 91 fields
    /// are enough above.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(1, 0)]
    [InlineData(40, 11)]
    public void A_record_without_the_report_days_field_has_no_table(int fields, int widthStep)
    {
        Span<int> starts = stackalloc int[BolgeGunuYerinde.TabloBoyu];
        Assert.False(BolgeGunuYerinde.Alanlar(Record(fields, widthStep), starts));
    }
}
