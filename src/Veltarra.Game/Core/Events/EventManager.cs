namespace Veltarra.Game.Core;

/// <summary>
/// The hub through which the game's features hear of each other. Anyone may raise these, which is why they are fields.
/// Nothing ever clears them: a listener must leave before it goes away.
/// </summary>
public static partial class EventManager
{
    /// <summary>An item was added to or taken from the player's stores.</summary>
    public static Action? OnChangeResurce;
    public static Action? OnClickAtEmpty;
    public static Action<ISelectable>? OnSelectAnyObject;
    public static Action<IClickable>? OnClickAtModule;
    public static Action<IClickable>? OnClickAtBuildingTrigger;
    public static Action<RecipeDataModule?>? OnSelectBuildModuleButton;
    public static Action<ItemBatch>? OnPlayerTakeCargo;
    public static Action<ItemBatch>? OnUnloadToOwnStation;
    public static Action<ItemBatch>? OnProduceItem;
    public static Action<ModuleData>? OnBuildModule;
    public static Action<Vector3>? OnChangePlayerShipPosition;
    public static Action? OnCompliteAwakeAreaScene;
    public static Action? OnCompliteAwakeStationScene;
    public static Action? OnBeginStartAreaScene;
    public static Action? OnEndStartAreaScene;
    public static Action? OnBeginStartStationScene;
    public static Action? OnEndStartStationScene;
    public static Action? OnCompliteQuest;
    public static Action<QuestController>? OnQuestReadyToComplite;

    /// <summary>One of the quest's objectives was tested. Those about places are tested every frame.</summary>
    public static Action<QuestController>? OnChangeQuestDinamicData;

    /// <summary>With the zone's key, like the next two.</summary>
    public static Action<string>? OnEnterZone;
    public static Action<string>? OnExitZone;
    public static Action<string>? OnStayInZone;

    /// <summary>With the object's key and its type's key.</summary>
    public static Action<string, string>? OnDestroyEreaObjectByPlayer;

    /// <summary>With the key of the station's definition.</summary>
    public static Action<string>? OnVisitNPCStation;

    /// <summary>With the highlight's tag.</summary>
    public static Action<string>? OnCallTutorialHighlight;
    public static Action? OnStartFirstTutorial;
    public static Action? OnClickTakeoff;
    public static Action? OnSelectShipInSMP;
    public static Action? OnClickStartInSMP;
    public static Action? OnCompliteDialog;
    public static Action? OnTakeNewQuest;
    public static Action? OnQuestAddedToManager;
    public static Action? OnShowMessagePanel;
    public static Action? OnHideMessagePanel;
    public static Action? OnEndDialogueOrNewQuest;
    public static Action? OnShowStoreStationPanel;
    public static Action? OnHideStoreStationPanel;
    public static Action? OnShowCargoHoldPanel;
    public static Action? OnHideCargoHoldPanel;
    public static Action? OnShowHangarsPanel;
    public static Action? OnHideHangarsPanel;
    public static Action? OnShowHangarWithShip;
    public static Action? OnShowHangarWithoutShip;
    public static Action? OnShowCurrentShipPanel;
    public static Action? OnHideCurrentShipPanel;
    public static Action? OnShowShipEquipmentPanel;
    public static Action? OnHideShipEquipmentPanel;
    public static Action? OnShowNpcStationPanel;
    public static Action? OnHideNpcStationPanel;
    public static Action? OnShowShipPanelInSpace;
    public static Action? OnHideShipPanelInSpace;
    public static Action? OnShowIndustryPanel;
    public static Action? OnHideIndustryPanel;
    public static Action? OnShowDevelopPanel;
    public static Action? OnHideDevelopPanel;
    public static Action? OnOpenExpeditionPanel;
    public static Action? OnCloseExpeditionPanel;
    public static Action? OnOpenStartExpeditionPanel;
    public static Action? OnStartBuildState;
    public static Action? OnStopBuildState;
    public static Action? OnSelectBuildModule;
    public static Action? OnSelectBuildingTrigger;
    public static Action? OnSelectUnbuindModule;
    public static Action? OnUninstallModule;
    public static Action? OnDeselectAll3dInBuilding;
    public static Action? OnShowMap;
    public static Action? OnHideMap;
    public static Action? OnShowInventoryPanel;
    public static Action? OnHideInventoryPanel;
    public static Action? OnShowEquipStoragePanel;
    public static Action? OnHideEquipStoragePanel;
    public static Action? OnShowTradePanel;
    public static Action? OnBackToNpcStartPanel;
    public static Action? OnChangeTrackedQuest;
    public static Action? OnRemoveCustomPointer;
    public static Action? OnChangeQuestDinamic;
    public static Action? OnTeachNewInvention;

    /// <summary>The next scene is ready, and its objects are about to be created.</summary>
    public static Action? OnLoadScene;
    public static Action? OnShowDonatePanel;
    public static Action? OnChangewQuestStae;
    public static Action? OnRemoveQuest;
    public static Action? OnChangeShipParameters;
    public static Action? OnOpenTakeoffPanel;
    public static Action? OnOpenQuestsPanel;
    public static Action? OnSelectQuestInQuestsPanel;
    public static Action? OnCloseOfferQuestPanel;
    public static Action? OnCloudSaveDataUpdated;
    public static Action? OnChangedFavoriteTool;
    public static Action? OnShowShipTradePanel;
    public static Action? OnHideShipTradePanel;
    public static Action? OnEnterToArea;
    public static Action? OnEquipmentChanged;
    public static Action<ShipSaveData>? OnShipChoosed;

    /// <summary>True when an area is paused, false when it goes on.</summary>
    public static Action<bool>? OnPause;
    public static Action? OnClickReturnedByCruiseEngine;
    public static Action? OnChangeRelationship;
    public static Action<ItemBatchWithData>? OnShowTakeLootPopup;
    public static Action<ItemBatchWithData, bool>? OnShowItemPopup;
    public static Action<ItemBatchWithData, bool, Action?>? OnShowItemPopupWithCallback;
    public static Action<float, int, Action<float>>? OnClickAccelerateInvention;
    public static Action? OnTryTakeEnergyMoreThenAllowStore;
    public static Action? OnChangeShootingMethodType;
}
