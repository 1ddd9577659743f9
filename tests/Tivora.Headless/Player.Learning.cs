namespace Tivora.Headless;

public sealed partial class Player
{
    /// <summary>Reveals the card and answers it. Returns its German word.</summary>
    public string AnswerCard(bool known = true)
    {
        var card = Game.PanLearn.Card;
        string word = card.SourceWordBtn.getText()!;
        if (card.ShowWordButton.Visible)
            Tap(card.ShowWordButton);
        Tap(known ? card.WordGoodButton : card.WordBadButton);
        return word;
    }

    /// <summary>Knows every card that is left, up to the start of the celebration. Returns their words.</summary>
    public List<string> FinishCards()
    {
        var words = new List<string>();
        while (Screen == Game.PanLearn && words.Count < 1000)
            words.Add(AnswerCard());
        return words;
    }
}
