using UI.Common;

namespace Vorlane.Game.Screens;

public sealed partial class CommonWindow
{
    /// <summary>The <see cref="WindowData.type"/> that shows the tournament's trophy in place of an item.</summary>
    public const ItemType TournamentPicture = (ItemType)5;

    /// <summary>What a button shows beside its caption.</summary>
    public enum BtnIconType
    {
        TEXT = 0,

        /// <summary>The video icon.</summary>
        ICON = 1,

        COIN = 2,
    }

    /// <summary>All that a dialog shows and does. It is read again at each press.</summary>
    public sealed class WindowData
    {
        /// <summary>Chooses the picture. With <see cref="ItemType.COIN"/>, button 1 must start a coin flight.</summary>
        public ItemType type { get; set; }

        public string titleText { get; set; } = "";

        public string contentText { get; set; } = "";

        /// <summary>When not empty, the address of a picture to show instead.</summary>
        public string imageUrl { get; set; } = "";

        public int awardCount { get; set; }

        public BtnIconType btn1IconType { get; set; }

        public string btn1Title { get; set; } = "";

        public BtnIconType btn2IconType { get; set; }

        public string btn2Title { get; set; } = "";

        public bool haveCloseBtn { get; set; } = true;

        /// <summary>From 0 to 2.</summary>
        public int btnCount { get; set; } = 1;

        /// <summary>Is given the number of the pressed button, 1 or 2, and that button.</summary>
        public Action<int, UIbtnBase>? callBack { get; set; }
    }
}
