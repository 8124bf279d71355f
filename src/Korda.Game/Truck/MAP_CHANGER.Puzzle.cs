using System.Collections;
using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

// The puzzle view: the collage of the found parts over a still world, with the completion panel at 24 parts.
public partial class MAP_CHANGER
{
    /// <summary>How many puzzle parts there are ("PAZL_PART0" .. "PAZL_PART24"), and how many complete the picture.</summary>
    public const int PuzzleParts = 25, PuzzleComplete = 24;
    /// <summary>Seconds of real time the camera has to reach the hood view before it stands still.</summary>
    public const float CameraStandsAfter = 0.3f;

    bool puzzleOpen;

    void OpenPuzzle()
    {
        StartRoutine(StillCamera());
        Time.timeScale = TimeScales.Paused;
        Show(UI_BUTTONS, false);
        if (UI_BRAKE != null) UI_BRAKE.enabled = false;
        Show(PUZZLE, true);
        Show(PUZZLE2, true);
        prt = FoundParts();
        if (PUZZLE_TEXT != null) PUZZLE_TEXT.text = prt + " / 24";
        if (prt == PuzzleComplete) Show(PUZZLE_UI, true);
        PUZZLE_FOUND = false;
        puzzleOpen = true;
    }

    /// <summary>The number of puzzle keys that read 1.</summary>
    public static int FoundParts()
    {
        int found = 0;
        for (int i = 0; i < PuzzleParts; i++)
            if (KeyCatalogue.ReadInt("PAZL_PART" + i) == 1) found++;
        return found;
    }

    IEnumerator StillCamera()
    {
        var chase = CAMERA != null ? CAMERA.GetComponent<ChaseCamera>() : null;
        TRUCK_CAMERA.CHG(chase);
        yield return new WaitRealSeconds(CameraStandsAfter);
        if (chase != null && puzzleOpen) chase.enabled = false;
    }

    /// <summary>The view closes with its button, Enter or the gamepad's accept button.</summary>
    void ServePuzzleKeys()
    {
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetButtonDown("ACCEPT")) CLOSE_PUZZLE();
    }

    /// <summary>Closes the puzzle view: the camera follows again and the world runs on.</summary>
    public void CLOSE_PUZZLE()
    {
        puzzleOpen = false;
        if (CAMERA != null && CAMERA.GetComponent<ChaseCamera>() is { } chase) chase.enabled = true;
        Time.timeScale = TimeScales.Driving;
        Show(UI_BUTTONS, true);
        if (UI_BRAKE != null) UI_BRAKE.enabled = true;
        Show(PUZZLE, false);
        Show(PUZZLE2, false);
        Show(PUZZLE_UI, false);
    }

    /// <summary>Hides the completion panel only.</summary>
    public void CLOSE_CLOSE_PUZZLE() => Show(PUZZLE_UI, false);
}
