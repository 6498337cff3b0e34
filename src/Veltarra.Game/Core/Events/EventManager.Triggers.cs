/*
 * Lets content join an event by an EventTrigger value instead of naming the field in code.
 * UseAction asks ListenersOf for a reference to the matching static field, then adds the action to
 * that field or takes it out. TriggerListener and TriggersListener join this way and leave when
 * they are destroyed. The field holds on to an action until it is taken out, so leaving needs the
 * same trigger and an equal action as joining did. Events that carry arguments cannot be reached
 * here, because the reference is to a plain Action field.
 */
using System.Runtime.CompilerServices;

namespace Veltarra.Game.Core;

public static partial class EventManager
{
    /// <summary>Joins (<paramref name="sign"/> true) or leaves the parameterless event that the trigger names, if any.</summary>
    public static void UseAction(EventTrigger eventTrigger, Action action, bool sign)
    {
        // The local must be a ref: it is another name for the event's field, so the assignment
        // below changes the field. A plain variable would hold a copy of the delegate, and the new
        // listener would be lost with it.
        ref var listeners = ref ListenersOf(eventTrigger);
        // This test has to come before any read of listeners, since reading through a null
        // reference throws. Adding to an event with no listeners gives just the action, and taking
        // out the last one gives null again. Removal compares target and method, so a freshly made
        // delegate for the same method on the same object matches; it takes out one entry, so an
        // action that joined twice must leave twice. Leaving without having joined changes
        // nothing. Delegates are immutable, so a raise already under way still calls a listener
        // that leaves during it.
        if (!Unsafe.IsNullRef(ref listeners))
            listeners = sign ? listeners + action : listeners - action;
    }

    /// <summary>
    /// Returns the place where the delegate is stored, not the delegate, so that one switch serves
    /// both joining and leaving. The fields are static, so the reference stays valid after the
    /// return.
    /// </summary>
    private static ref Action? ListenersOf(EventTrigger trigger)
    {
        // csharpier-ignore
        switch (trigger)
        {
            // The compiler checks only that a case returns an Action field, not that it is the one
            // with the trigger's name. A mismatched pair would build, and its listeners would hear
            // another event.
            case EventTrigger.OnChangeResurce: return ref OnChangeResurce;
            case EventTrigger.OnClickAtEmpty: return ref OnClickAtEmpty;
            case EventTrigger.OnCompliteAwakeAreaScene: return ref OnCompliteAwakeAreaScene;
            case EventTrigger.OnCompliteAwakeStationScene: return ref OnCompliteAwakeStationScene;
            case EventTrigger.OnBeginStartAreaScene: return ref OnBeginStartAreaScene;
            case EventTrigger.OnBeginStartStationScene: return ref OnBeginStartStationScene;
            case EventTrigger.OnStartFirstTutorial: return ref OnStartFirstTutorial;
            case EventTrigger.OnClickTakeoff: return ref OnClickTakeoff;
            case EventTrigger.OnSelectShipInSMP: return ref OnSelectShipInSMP;
            case EventTrigger.OnClickStartInSMP: return ref OnClickStartInSMP;
            case EventTrigger.OnCompliteDialog: return ref OnCompliteDialog;
            case EventTrigger.OnEndStartStationScene: return ref OnEndStartStationScene;
            case EventTrigger.OnCompliteQuest: return ref OnCompliteQuest;
            case EventTrigger.OnOpenTakeoffPanel: return ref OnOpenTakeoffPanel;
            case EventTrigger.OnEndStartAreaScene: return ref OnEndStartAreaScene;
            case EventTrigger.OnTakeNewQuest: return ref OnTakeNewQuest;
            case EventTrigger.OnShowMessagePanel: return ref OnShowMessagePanel;
            case EventTrigger.OnHideMessagePanel: return ref OnHideMessagePanel;
            case EventTrigger.OnEndDialogueOrNewQuest: return ref OnEndDialogueOrNewQuest;
            case EventTrigger.OnShowStoreStationPanel: return ref OnShowStoreStationPanel;
            case EventTrigger.OnHideStoreStationPanel: return ref OnHideStoreStationPanel;
            case EventTrigger.OnShowCargoHoldPanel: return ref OnShowCargoHoldPanel;
            case EventTrigger.OnHideCargoHoldPanel: return ref OnHideCargoHoldPanel;
            case EventTrigger.OnShowHangarsPanel: return ref OnShowHangarsPanel;
            case EventTrigger.OnHideHangarsPanel: return ref OnHideHangarsPanel;
            case EventTrigger.OnShowHangarWithShip: return ref OnShowHangarWithShip;
            case EventTrigger.OnShowHangarWithoutShip: return ref OnShowHangarWithoutShip;
            case EventTrigger.OnHideCurrentShipPanel: return ref OnHideCurrentShipPanel;
            case EventTrigger.OnShowNpcStationPanel: return ref OnShowNpcStationPanel;
            case EventTrigger.OnHideNpcStationPanel: return ref OnHideNpcStationPanel;
            case EventTrigger.OnShowShipPanelInSpace: return ref OnShowShipPanelInSpace;
            case EventTrigger.OnHideShipPanelInSpace: return ref OnHideShipPanelInSpace;
            case EventTrigger.OnShowIndustryPanel: return ref OnShowIndustryPanel;
            case EventTrigger.OnHideIndustryPanel: return ref OnHideIndustryPanel;
            case EventTrigger.OnShowDevelopPanel: return ref OnShowDevelopPanel;
            case EventTrigger.OnHideDevelopPanel: return ref OnHideDevelopPanel;
            case EventTrigger.OnStartBuildState: return ref OnStartBuildState;
            case EventTrigger.OnStopBuildState: return ref OnStopBuildState;
            case EventTrigger.OnSelectUnbuindModule: return ref OnSelectUnbuindModule;
            case EventTrigger.OnSelectBuildingTrigger: return ref OnSelectBuildingTrigger;
            case EventTrigger.OnSelectBuildModule: return ref OnSelectBuildModule;
            case EventTrigger.OnDeselectAll3dInBuilding: return ref OnDeselectAll3dInBuilding;
            case EventTrigger.OnShowMap: return ref OnShowMap;
            case EventTrigger.OnHideMap: return ref OnHideMap;
            case EventTrigger.OnShowInventoryPanel: return ref OnShowInventoryPanel;
            case EventTrigger.OnHideInventoryPanel: return ref OnHideInventoryPanel;
            case EventTrigger.OnShowTradePanel: return ref OnShowTradePanel;
            case EventTrigger.OnBackToNpcStartPanel: return ref OnBackToNpcStartPanel;
            case EventTrigger.OnChangeTrackedQuest: return ref OnChangeTrackedQuest;
            case EventTrigger.OnRemoveCustomPointer: return ref OnRemoveCustomPointer;
            case EventTrigger.OnChangeQuestDinamic: return ref OnChangeQuestDinamic;
            case EventTrigger.OnOpenQuestsPanel: return ref OnOpenQuestsPanel;
            case EventTrigger.OnSelectQuestInQuestsPanel: return ref OnSelectQuestInQuestsPanel;
            case EventTrigger.OnCloseOfferQuestPanel: return ref OnCloseOfferQuestPanel;
            case EventTrigger.OnTeachNewInvention: return ref OnTeachNewInvention;
            case EventTrigger.OnLoadScene: return ref OnLoadScene;
            case EventTrigger.OnShowDonatePanel: return ref OnShowDonatePanel;
            case EventTrigger.OnChangewQuestStae: return ref OnChangewQuestStae;
            case EventTrigger.OnRemoveQuest: return ref OnRemoveQuest;
            case EventTrigger.OnChangeShipParameters: return ref OnChangeShipParameters;
            case EventTrigger.OnShowCurrentShipPanel: return ref OnShowCurrentShipPanel;
            case EventTrigger.OnShowShipEquipmentPanel: return ref OnShowShipEquipmentPanel;
            case EventTrigger.OnHideShipEquipmentPanel: return ref OnHideShipEquipmentPanel;
            case EventTrigger.OnUninstallModule: return ref OnUninstallModule;
            case EventTrigger.OnShowShipTradePanel: return ref OnShowShipTradePanel;
            case EventTrigger.OnHideShipTradePanel: return ref OnHideShipTradePanel;
            case EventTrigger.OnEnterToArea: return ref OnEnterToArea;
            case EventTrigger.OnOpenExpeditionPanel: return ref OnOpenExpeditionPanel;
            case EventTrigger.OnCloseExpeditionPanel: return ref OnCloseExpeditionPanel;
            case EventTrigger.OnShowEquipStoragePanel: return ref OnShowEquipStoragePanel;
            case EventTrigger.OnHideEquipStoragePanel: return ref OnHideEquipStoragePanel;
            case EventTrigger.OnOpenStartExpeditionPanel: return ref OnOpenStartExpeditionPanel;
            // A null delegate could not say "no such event", because a field without listeners
            // holds null too; a null reference can. UseAction then does nothing and logs nothing,
            // so a new EventTrigger value needs its own case before its listeners are called.
            default: return ref Unsafe.NullRef<Action?>();
        }
    }
}
