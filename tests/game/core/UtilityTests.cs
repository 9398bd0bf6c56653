/*
 * Checks the helpers for number and date text, for queues and sequences, and for XML records on
 * disk. Most cases write a value and read it back, since what is saved or sent has to survive the
 * trip.
 */
namespace Craterfall.Tests;

public class UtilityTests
{
    /// <summary>
    /// The tolerance allows for digits lost to rounding: 1/3 is written with seven and does not
    /// come back bit for bit. Negative zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(-1234.5f, "-1234,5")]
    [InlineData(1f / 3, "0,3333333")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(-0f, "0")]
    public void Numbers_travel_with_a_decimal_comma_and_seven_digits(float number, string text)
    {
        Assert.Equal(text, RuCulture.Format(number));
        Assert.Equal(number, RuCulture.ParseFloat(text), 1e-7f);
    }

    /// <summary>
    /// 1E+99 is well-formed but beyond the range of a float, so syntax alone is not enough to
    /// accept it.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("NaN")]
    [InlineData("1E+99")]
    public void A_number_that_no_peer_would_send_is_refused(string text) => Assert.False(RuCulture.TryParse(text, out float _));

    [Fact]
    public void Dates_put_the_day_first_and_read_back_in_both_forms()
    {
        var morning = new DateTime(2026, 3, 5, 9, 7, 0);
        Assert.Equal("05.03.2026 09:07:00", RuCulture.Format(morning));
        // The general form does not pad the hour, so parsing has to take both "09" and "0".
        Assert.Equal("01.01.0001 0:00:00", RuCulture.FormatGeneral(default));

        Assert.True(RuCulture.TryParse("05.03.2026 09:07:00", out DateTime stamp));
        Assert.True(RuCulture.TryParse("01.01.0001 0:00:00", out DateTime zero));
        Assert.Equal((morning, default), (stamp, zero));
    }

    [Fact]
    public void Queues_and_sequences_cope_with_repeated_elements()
    {
        var queue = new Queue<int>([1, 2, 1, 3]);
        Utilities.RemoveFromQueue(queue, 1);
        Assert.Equal([2, 3], queue);

        // The first match counts: "a" is followed by "b", although a later "a" precedes "c". The
        // last element and an unknown one both give null.
        string[] letters = ["a", "b", "a", "c"];
        Assert.Equal("b", Utilities.GetNextOrDefault(letters, "a"));
        Assert.Null(Utilities.GetNextOrDefault(letters, "c"));
        Assert.Null(Utilities.GetNextOrDefault(letters, "z"));
    }

    [Fact]
    public void A_record_is_empty_until_written_and_then_reads_back()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The subfolder does not exist yet, so reading must cope with that and writing must create
        // it.
        var path = Path.Combine(folder.FullName, "new", "table.xml");
        Assert.Empty(Utils.DeserializeXml<LanguageDataWrap>("lang", path).LanguageDatas);

        Utils.SerializeToXml(new LanguageDataWrap { LanguageDatas = { new() { Id = -7, Text = "Пли & <бах>" } } }, "lang", path);
        var entry = Assert.Single(Utils.DeserializeXml<LanguageDataWrap>("lang", path).LanguageDatas);

        Assert.Equal((-7, "Пли & <бах>"), (entry.Id, entry.Text));
        Assert.DoesNotContain("xmlns", File.ReadAllText(path));
        Assert.Throws<InvalidOperationException>(() => Utils.DeserializeXml<LanguageDataWrap>("other", path));
        folder.Delete(recursive: true);
    }
}
