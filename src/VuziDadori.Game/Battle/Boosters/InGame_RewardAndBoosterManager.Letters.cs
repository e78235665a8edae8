using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Progression.WordHunt;

namespace VuziDadori.Game.Battle.Boosters;

// A letter that is picked up goes into the saved word, and a notice shows how far the word has come.
public sealed partial class InGame_RewardAndBoosterManager
{
    const float NoticeSeconds = 4,
        LetterSeconds = 1.5f;

    public required Element wHContainer;
    public required Image wHContainerBody;
    public required Label wHText;
    public required Element wHEffect;

    /// <summary>The notice's colour while letters are missing, and when the word is complete.</summary>
    public required Color[] wHColors;

    public IEnumerator<Wait> WordHunt_LetterRecieved(WordHunt_Ingame_Prefab Letter)
    {
        Letter.Collect(Pickups.Collected);

        var record = SaveLoadGameData.Instance.gameData;
        string found = string.Concat(
            record.wordHuntSavedWord!.Select((saved, i) => i == Letter.letterIndex ? Letter.letter : saved)
        );
        record.wordHuntSavedWord = found;
        wHText.Text = WordDraw.Spell(Asset_Data.Instance, record, foundColour: "#F29301");

        Start(ShowNotice(iswHComplete: !found.Contains(WordDraw.Missing)));
        yield return Wait.Seconds(LetterSeconds);
        Letter.Node.Hide();
    }

    IEnumerator<Wait> ShowNotice(bool iswHComplete)
    {
        wHEffect.Active = iswHComplete;
        wHContainerBody.Color = wHColors[iswHComplete ? 1 : 0];
        if (iswHComplete)
            AudioManager.Instance.MissionRewardSound();
        wHContainer.Show();
        wHContainer.Play("Info In");
        yield return Wait.Seconds(NoticeSeconds);
        wHContainer.Play("Info Out");
        yield return Wait.Seconds(1);
        wHContainer.Hide();
    }
}
