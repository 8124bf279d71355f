/*
 * Forwards window buttons to the zone that ServiceStop stores in the window when its prompt shows
 * or a visit starts. Each press casts that zone to the service the button belongs to, and a
 * missing zone or one of another class gives null, so the press does nothing.
 */
namespace Korda.Game.Services;

// The company office's, the job centre's and the properties' buttons, which go to the zone whose visit runs.
public sealed partial class ServiceWindow
{
    /// <summary>
    /// Worked out at each press, not stored, so it follows a change of zone.
    /// </summary>
    COMPANY_SERVICE? Company => zone ? zone as COMPANY_SERVICE : null;

    OFFICE_SERVICE? JobCentre => zone ? zone as OFFICE_SERVICE : null;

    public void BUY_COMPANY() => Company?.BUY_COMPANY();

    public void CHANGE_NAME() => Company?.CHANGE_NAME();

    public void NAME_ENTERED() => Company?.NAME_ENTERED();

    public void END_NAME() => Company?.END_NAME();

    public void CHANGE_NAME_AGAIN() => Company?.CHANGE_NAME_AGAIN();

    public void DRIVERS_OPEN() => Company?.DRIVERS_OPEN();

    public void DRIVERS_CLOSE() => Company?.DRIVERS_CLOSE();

    public void DRIVER1_DELETE() => Company?.DRIVER1_DELETE();
    public void DRIVER2_DELETE() => Company?.DRIVER2_DELETE();
    public void DRIVER3_DELETE() => Company?.DRIVER3_DELETE();
    public void DRIVER4_DELETE() => Company?.DRIVER4_DELETE();
    public void DRIVER5_DELETE() => Company?.DRIVER5_DELETE();

    public void SEARCH_() => JobCentre?.SEARCH_();

    public void DRIVER_RECTRUIT() => JobCentre?.DRIVER_RECTRUIT();

    /// <summary>
    /// While a COMPANY_SERVICE zone holds the window this is null, so BUY_ does nothing.
    /// </summary>
    HOUSE_SERVICE? House => zone ? zone as HOUSE_SERVICE : null;

    public void BUY_() => House?.BUY_();

    public void GET_MONEY() => House?.GET_MONEY();
}
