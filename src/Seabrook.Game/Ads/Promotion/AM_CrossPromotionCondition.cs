/*
 * Keeps one condition object for each switched-on place, and one set of flags shared by them all.
 * AddCondition registers a place and raises its flag, SetConditionValue raises further flags such
 * as a ready picture, and IsReady hands the combined flags to the place's object for the verdict.
 * A place that was not added has no object, so it is not ready.
 */
namespace Seabrook.Game.Ads;

/// <summary>The places that the server has switched on, and the flags that they are tested against.</summary>
public class AM_CrossPromotionCondition
{
    private readonly Dictionary<CrossPromotionType, ICrossPromotionCondition> dicCondition = [];
    private CrossPromotionCondition currentCondition;

    public virtual void AddCondition(CrossPromotionType type)
    {
        switch (type)
        {
            case CrossPromotionType.LobbyIcon:
                Add(new AM_CPLobbyCondition(), CrossPromotionCondition.LobbyIcon_On);
                break;
            case CrossPromotionType.LifeZero:
                Add(new AM_CPLifeZero(), CrossPromotionCondition.LifeZero_On);
                break;
            case CrossPromotionType.FailLobby:
                Add(new AM_CPFailLobby(), CrossPromotionCondition.FailLobby_On);
                break;
        }

        void Add(ICrossPromotionCondition place, CrossPromotionCondition isOn)
        {
            // Adding a place twice replaces its object, and with it any value that object was
            // given.
            dicCondition[type] = place;
            SetConditionValue(isOn);
        }
    }

    /// <summary>
    /// Flags are only added, since no member clears one: 2 and then 32 leave 34.
    /// </summary>
    public void SetConditionValue(CrossPromotionCondition flag) => currentCondition |= flag;

    public ICrossPromotionCondition? GetConditionInterface(CrossPromotionType type) => dicCondition.GetValueOrDefault(type);

    /// <summary>False when the place is off.</summary>
    public bool UpdateAdditionalConditionValue(CrossPromotionType type, int value)
    {
        var place = GetConditionInterface(type);
        place?.UpdateConditionValue(value);
        return place is not null;
    }

    public bool IsReady(CrossPromotionType type) => GetConditionInterface(type)?.IsSatisfied(currentCondition) == true;
}
