/*
 * Takes the mediation service's reports in OnReported and sorts them by signal: load results go to
 * the units being loaded, payments straight to the log, and the rest to the unit being shown.
 * OnLoadResult and OnShowEvent then build a message with Message, Impression or Failure and put it
 * in the queue that Update delivers to listeners. Only the Hidden signal changes state here, by
 * taking the unit off the showing list.
 */
using Grove.Platform;
using static Zelko.BridgeAdState;

namespace Zelko;

// Turns the service's reports into messages. Reports of a unit that is not loading or showing are dropped.
public sealed partial class MediationAdsBridge
{
    /// <summary>
    /// The placement and chance name come from our unit, the network and ids from the report.
    /// Revenue is left unset, so callers that want it add it using "with".
    /// </summary>
    static AdsCallbackMsg Message(BridgeAdState state, ZelkoAdItem unit, AdReport report) =>
        new(unit.adType, state, unit.placement, unit.chanceName, report.Network)
        {
            adId = report.UnitId,
            adUnitId = report.UnitId,
            networkPlacement = report.NetworkPlacement,
        };

    static AdsCallbackMsg Impression(BridgeAdState state, ZelkoAdItem unit, AdReport report) =>
        Message(state, unit, report) with
        {
            revenue = report.Revenue,
            creativeId = report.CreativeId,
        };

    /// <summary>
    /// Carries neither network nor chance name; a failed display adds both afterwards, a failed
    /// load does not.
    /// </summary>
    static AdsCallbackMsg Failure(ZelkoAdItem unit, AdReport report) =>
        new(
            unit.adType,
            Error,
            unit.placement,
            errorCode: report.ErrorCode,
            errorMsg: report.ErrorMessage,
            adId: report.UnitId
        );

    void OnReported(AdReport report)
    {
        // The order of these tests matters. Revenue is matched against all known units, not the
        // showing ones, so a payment that arrives after Hidden is still logged.
        if (report.Signal is AdSignal.Loaded or AdSignal.LoadFailed)
            GetLoadingAdItem(report.UnitId).ForEach(unit => OnLoadResult(unit, report));
        else if (report.Signal == AdSignal.RevenuePaid && GetAdItem(report.UnitId) is { } paid)
            ZelkoLogManager.LogRevenuePaid(Impression(RevenuePaid, paid, report));
        else if (GetShowingAdItem(report.UnitId) is { } showing)
            OnShowEvent(showing, report);
    }

    void OnLoadResult(ZelkoAdItem unit, AdReport report)
    {
        // A unit's chance name is left over from its last show, so a full-screen load sends an
        // empty one instead.
        var chanceName = unit.adType == BridgeAdType.Banner ? unit.chanceName : "";
        if (report.Signal == AdSignal.Loaded)
            EnqueueAdCallback(Message(Ready, unit, report) with { revenue = report.Revenue, chanceName = chanceName });
        else
            EnqueueFailure(Failure(unit, report), LoadFail);
    }

    void OnShowEvent(ZelkoAdItem unit, AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.DisplayFailed:
                EnqueueFailure(
                    Failure(unit, report) with
                    {
                        chanceName = unit.chanceName,
                        network = report.Network,
                    },
                    ShownFail
                );
                break;
            case AdSignal.Displayed:
                EnqueueAdCallback(Impression(Shown, unit, report));
                break;
            case AdSignal.Clicked when unit.adType == BridgeAdType.Banner:
                EnqueueAdCallback(Message(Clicked, unit, report) with { revenue = report.Revenue, chanceName = "" });
                break;
            case AdSignal.Clicked:
                EnqueueAdCallback(Message(Clicked, unit, report));
                break;
            case AdSignal.RewardReceived:
                EnqueueAdCallback(Message(Rewarded, unit, report));
                break;
            case AdSignal.Hidden:
                RemoveShowingAdItem(unit);
                EnqueueAdCallback(Message(Closed, unit, report));
                break;
            // The banner's change of size is told as Closed, but unlike Hidden it leaves the unit
            // on the showing list, so later reports still find it.
            case AdSignal.Expanded or AdSignal.Collapsed:
                EnqueueAdCallback(Message(Closed, unit, report));
                break;
        }
    }

    /// <summary>
    /// One failure yields two messages that differ only in adState: a failed load gives Error and
    /// then LoadFail. A listener that counts both counts the failure twice.
    /// </summary>
    void EnqueueFailure(AdsCallbackMsg error, BridgeAdState kind)
    {
        EnqueueAdCallback(error);
        EnqueueAdCallback(error with { adState = kind });
    }
}
