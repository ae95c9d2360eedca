using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>Shows the player's gold and diamonds in a developer scene; the text is rebuilt only when they change.</summary>
public sealed class PurseLabel : Behaviour
{
    public Text? text;
    private int _gold = -1;
    private int _diamonds = -1;

    protected override void Update()
    {
        if (text is null || DataManager.Instance is not { } data) return;
        if (data.mineral == _gold && data.diamond == _diamonds) return;
        _gold = data.mineral;
        _diamonds = data.diamond;
        text.Value = "Gold " + _gold.ToString(CultureInfo.InvariantCulture) + "\nDiamonds " + _diamonds.ToString(CultureInfo.InvariantCulture);
    }
}
