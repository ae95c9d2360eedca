using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>Designer data of a character kept on its object: element, hit points and armour.</summary>
public class MyCharacterInfo : Behaviour
{
    public enum Element { normal = 0, fire = 1, ice = 2, steel = 3 }

    public Element element;
    public float hp;
    public bool hasArmor;
    public float saveHp;

    public float SaveHp
    {
        get => saveHp;
        set => saveHp = value;
    }
}
