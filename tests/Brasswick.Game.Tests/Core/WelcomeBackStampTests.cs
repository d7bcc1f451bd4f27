using System.Globalization;
using System.Numerics;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Core;

/// <summary>The welcome-back stamp's text: a signed 64-bit value of the local-time kind, and what counts as no stamp.</summary>
public sealed class WelcomeBackStampTests
{
    [Fact]
    public void A_stamp_is_the_utc_ticks_less_two_to_the_63_and_reads_back_as_the_same_local_moment()
    {
        var moment = new DateTime(2026, 3, 14, 15, 9, 26, DateTimeKind.Local);
        string text = WelcomeBackStamp.Encode(moment);

        var expected = new BigInteger(moment.ToUniversalTime().Ticks) - BigInteger.Pow(2, 63);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), text);
        Assert.StartsWith("-", text);
        var read = WelcomeBackStamp.Decode(text);
        Assert.Equal(DateTimeKind.Local, read!.Value.Kind);
        Assert.Equal(moment, read.Value);
    }

    [Fact]
    public void An_unmarked_time_is_taken_as_local_and_a_utc_time_is_converted()
    {
        var local = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Local);
        Assert.Equal(WelcomeBackStamp.Encode(local), WelcomeBackStamp.Encode(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)));
        Assert.Equal(WelcomeBackStamp.Encode(local), WelcomeBackStamp.Encode(local.ToUniversalTime()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("9223372036854775807")] // the largest value: a UTC-kind pattern past the last tick
    [InlineData("99999999999999999999")] // beyond 64 bits
    [InlineData("12.5")]
    [InlineData("yesterday")]
    [InlineData("638000000000000000")] // a plain UTC-kind date: not a local time
    [InlineData("0")]
    public void Text_that_is_not_a_valid_local_time_counts_as_no_stamp(string? text) => Assert.Null(WelcomeBackStamp.Decode(text));
}
