namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved pet dex: every pet kind ever offered, locked until first owned.</summary>
public sealed partial class Zarv_PettodexData
{
    public List<Zarv_PettodexDetail>? listPettoDexDetail;

    public void InitData() => listPettoDexDetail = new List<Zarv_PettodexDetail>();
}
