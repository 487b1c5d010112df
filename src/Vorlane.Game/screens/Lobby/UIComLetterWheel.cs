namespace UI.Lobby;

public sealed partial class UIComLetterWheel
{
    private const int FewestLetters = 3;

    /// <summary>Shows a level's letters, or the first nine of a level that has more.</summary>
    public void Show(string letters)
    {
        Label[] letterFields = [txt1, txt2, txt3, txt4, txt5, txt6, txt7, txt8, txt9];
        for (var i = 0; i < letterFields.Length; i++)
        {
            letterFields[i].Text = i < letters.Length ? char.ToUpperInvariant(letters[i]).ToString() : "";
        }

        ctrlLetterCnt.Page = Math.Clamp(letters.Length, FewestLetters, letterFields.Length) - FewestLetters;
    }
}
