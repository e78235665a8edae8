/*
 * Pins down the stored form of a profile: the element names and their order, the cipher, and the
 * way numbers, dates and texts are written. Two tests run a game and use openssl as an outside
 * judge, once to decipher what the game stored and once to encipher what it must load, so the
 * cipher is not merely checked against itself. The others call SaveDocument, SaveCipher and
 * DateTimeText directly, without a game.
 */
using System.Globalization;
using System.Xml.Linq;
using System.Xml.Serialization;
using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Data;

public sealed class SaveFormatTests
{
    // Renaming or moving a field would cost every player what it held.
    const string Elements =
        "firstTimeInitializeGameDone playername selectedVarn selectedPicture selectedColor personalBestCrowd "
        + "LDLocalScore rankCount starReward coinAmount keyAmount currentRankLvStarReward soldierAmount "
        + "soldierAmountCurrency allies kill magnetAmount becomeNumberOne_WithoutDefeating survivedAloneInMinute "
        + "startBiggerAmount removeAds languageValue isMusicVolume isSoundFXvolume isVibrate isNotifcation pastDate "
        + "nineDaysReward wordHuntIndex wordHuntSavedWord wordHuntRewardIndex whCoolDownDateSpan isWordHuntOnCoolDown "
        + "luckyChestUsedKey luckyChestCoolDownDateSpan isLuckyChestOnCoolDown selectedDailyRewards "
        + "customPlayerAmount difficultyLevel upgradeblesSavedData dailyQuestsSavedData achievementsSavedData "
        + "varnsDataSavedData nineDaysRewardsSavedData dailyRewardSavedData profilePictureSavedData "
        + "offLinePlayerSavedDatas LDScoreUnsent keyAdRemaining luckyChestDeal LDScoreConfirmed LDScoreWeekEnd";

    [OpenSslFact]
    public void What_openssl_deciphers_is_the_id_and_the_document()
    {
        using var game = new ProfileGame().Start();
        game.Save(record =>
        {
            record.playername = "Zoë & <Co>";
            // A null text gets no element in the XML, so optional fields are filled here to make
            // the full list of names appear.
            record.whCoolDownDateSpan = record.luckyChestCoolDownDateSpan = "2027-3-10 9:5:0";
            record.luckyChestDeal = "2|50,100*,50,250,500,1000,2000,50,100";
            record.LDScoreWeekEnd = "2027-3-15 0:0:0";
        });
        var texts = game.StoredTexts;

        // The id and the record are enciphered under different pass phrases, so each text needs
        // its own.
        Assert.Equal(game.Saves.playerId, OpenSsl.Decipher(texts["Money"], TestGame.PassPhrases.PlayerIdPassPhrase));
        string document = OpenSsl.Decipher(texts["MoneyGuy"], TestGame.PassPhrases.RecordPassPhrase);
        Assert.StartsWith("""<?xml version="1.0" encoding="utf-16"?>""", document);
        var root = XElement.Parse(document);
        // The sequences are compared in order, so a field that is moved, missing or added fails
        // here.
        Assert.Equal(Elements.Split(' '), root.Elements().Select(element => element.Name.LocalName));

        // The standard serializer is the judge of the rest: namespaces, nesting and the form of the values.
        var standard = new StringWriter();
        new XmlSerializer(typeof(MainGameData)).Serialize(standard, game.Record);
        // Both sides are parsed and printed again, so differences in indentation do not count.
        Assert.Equal(XElement.Parse(standard.ToString()).ToString(), root.ToString());
    }

    [OpenSslFact]
    public void A_profile_enciphered_by_openssl_loads()
    {
        const string id = "a1B2c3D4e5F6g7H8i9J1k2L3m";
        // The kill inside the unknown novelty element must be skipped with it; were it read as the
        // record's own, kill would be 9 instead of 0. Fields that are absent take their defaults,
        // such as rank 1.
        const string document = """
            <?xml version="1.0" encoding="utf-16"?>
            <MainGameData><novelty><kill>9</kill></novelty><keyAmount>12</keyAmount><playername>Zoë</playername></MainGameData>
            """;
        // Overwrite edits the texts of an existing file, so a first start has to create one.
        using var game = new ProfileGame().Start();

        game.Overwrite("Money", OpenSsl.Encipher(id, TestGame.PassPhrases.PlayerIdPassPhrase))
            .Overwrite("MoneyGuy", OpenSsl.Encipher(document, TestGame.PassPhrases.RecordPassPhrase))
            .Start();

        var record = game.Record;
        Assert.Equal(
            (id, "Zoë", 12, 0, 1),
            (game.Saves.playerId, record.playername, record.keyAmount, record.kill, record.rankCount)
        );
    }

    [Fact]
    public void Numbers_and_dates_are_the_same_under_any_locale()
    {
        // The invariant culture is read-only, so its formats can be changed only on a clone.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Under this culture, careless formatting would give 2,1 for 2.1 and a different minus
        // sign before 1234.
        odd.NumberFormat = new()
        {
            NumberDecimalSeparator = ",",
            NumberGroupSeparator = ".",
            NegativeSign = "−",
        };
        odd.DateTimeFormat.TimeSeparator = ".";
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = odd;
        try
        {
            string document = SaveDocument.Write(new() { coinAmount = -1234, difficultyLevel = 2.1f });
            Assert.Contains("<coinAmount>-1234<", document);
            Assert.Contains("<difficultyLevel>2.1<", document);
            var read = SaveDocument.Read(document)!;
            Assert.Equal((-1234, 2.1f), (read.coinAmount, read.difficultyLevel));
            Assert.Equal("2025-3-7 14:5:0", DateTimeText.Format(DateTimeText.Parse("2025-03-07 14:05:00")));
        }
        finally
        {
            // Restored even when an assertion fails, so that the odd culture does not leak into
            // code that runs later.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("  ", "  ")]
    [InlineData("a & <b>, \"c\"\r\n🙂", "a & <b>, \"c\"\r\n🙂")]
    [InlineData("be\u0007ll", "bell")]
    public void Any_name_can_be_saved_and_an_absent_text_stays_absent(string name, string expected)
    {
        var read = SaveDocument.Read(SaveDocument.Write(new() { playername = name }))!;
        Assert.Equal((expected, null), (read.playername, read.pastDate));
    }

    /// <summary>
    /// Read answers null instead of throwing, and a single bad number refuses the whole document;
    /// 99999999999 is well formed but does not fit an int.
    /// </summary>
    [Theory]
    [InlineData(
        """<!DOCTYPE MainGameData [<!ENTITY n "x">]><MainGameData><playername>&n;</playername></MainGameData>"""
    )]
    [InlineData("<SomethingElse/>")]
    [InlineData("<MainGameData><kill>many</kill></MainGameData>")]
    [InlineData("<MainGameData><kill>99999999999</kill></MainGameData>")]
    public void A_document_with_a_DTD_or_of_the_wrong_shape_is_refused(string document) =>
        Assert.Null(SaveDocument.Read(document));

    [Fact]
    public void The_cipher_never_repeats_itself_and_refuses_what_it_cannot_read()
    {
        string stored = SaveCipher.Encrypt("", "phrase1");

        // The same text under the same phrase must encipher differently each time, so equal saves
        // cannot be recognised by their stored text.
        Assert.NotEqual(stored, SaveCipher.Encrypt("", "phrase1"));
        Assert.True(SaveCipher.TryDecrypt(stored, "phrase1", out _));
        Assert.False(SaveCipher.TryDecrypt(stored, "", out _));
        // Unreadable input is answered with false, not an exception: "?" is not Base64, "AAAA"
        // decodes to just three bytes, and the last text is cut off.
        Assert.All(
            ["", "?", "AAAA", stored[..20]],
            text => Assert.False(SaveCipher.TryDecrypt(text, "phrase1", out _))
        );
        Assert.Throws<ArgumentNullException>("password", () => SaveCipher.Encrypt("text", ""));
    }

    /// <summary>
    /// Stray spaces and leading zeros are accepted, and formatting drops them. The parts must still
    /// form a real moment: 29 February passes in 2024 but not in 2025, hour 24 is refused, and so
    /// is a date without a time.
    /// </summary>
    [Theory]
    [InlineData(" 2024-02-29  23: 59:09\n", "2024-2-29 23:59:9")]
    [InlineData("2025-2-29 0:0:0", null)]
    [InlineData("2025-3-7 24:0:0", null)]
    [InlineData("2025-3-7", null)]
    [InlineData("2025-x-7 0:0:0", null)]
    [InlineData(null, null)]
    public void A_date_is_read_leniently_but_must_exist(string? text, string? expected) =>
        Assert.Equal(expected, DateTimeText.TryParse(text, out var moment) ? DateTimeText.Format(moment) : null);
}
