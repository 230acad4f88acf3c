/*
 * The first frame fills the shared buffer if nothing has set it, then branches on its state. A
 * start leads through the camera intro, directly or after the new-recipe panel is closed, to
 * Controller.StartOrdering; a repeat goes there at once. The other two branches hand over to the
 * cutscenes.
 */
using Enums;
using Keepers;
using Kitchen;
using Buffer = Keepers.Buffer;

namespace MainScene;

/// <summary>Runs the branch of the story that the stall was loaded for.</summary>
public sealed class StateController : Component
{
    // What a scene that was started on its own begins with.
    public MainSceneState _state;
    public required Reciepe _reciepe;
    public bool _newReciepe;

    public required CookingPlace _newProduct;
    public required SceneObject _panel;
    public required ClientController _clientController;
    public required ToBazarTransfer _saveController;
    public required CutscenesController _cutscenes;
    public required Skeleton _dad;
    public required Controller _controller;
    public required CameraIntro _camera;

    protected override void OnFirstFrame()
    {
        Display.KeepAwake = true;
        AudioController.PlayMusic("Loopsong");
        // None means that no earlier scene left a state, so the values set on this component stand
        // in for one.
        if (Buffer.state == MainSceneState.None)
        {
            (Buffer.newReciepe, Buffer.state, Buffer.activeReciepe) = (_newReciepe, _state, _reciepe);
        }

        // The other branches all begin with the order that was served last.
        if (Buffer.state != MainSceneState.Start)
        {
            // A start is left out because a null recipe there lets the first order be picked from
            // the whole list.
            Buffer.activeReciepe ??= _reciepe;
        }

        switch (Buffer.state)
        {
            case MainSceneState.ToShop:
                // Keeps the look of the customer who was served, or picks one if there was none.
                _clientController.InitClient(changeclient: false);
                _saveController.DataTransfer();
                _cutscenes.ToShop();
                break;
            case MainSceneState.ComeBack:
                // Stays set in the buffer, where Open looks for it at a later start.
                Buffer.newReciepe = true;
                _cutscenes.ComeBack();
                break;
            case MainSceneState.Repeat:
                _dad.Loop("Daddy_Sleep");
                _controller.StartOrdering();
                break;
            case MainSceneState.Start:
                Open();
                break;
            default:
                Log.Info("Wrong Enums.MainSceneState.");
                break;
        }
    }

    private void Open()
    {
        if (Buffer.newReciepe && SaveKeeper.Instanse is { BlockedReciepes.Count: > 0 } keeper)
        {
            keeper.AddNewReciepe();
            _camera.SetStartPosition();
            _newProduct.Generate(SaveKeeper.newReciepe);
            // The intro waits here: CloseNewReciepePanel plays it at the next tap, and needs the
            // flag still set to do so.
            _panel.SetActive(true);
            _panel.ScaleTo(2, 1);
        }
        else
        {
            Buffer.newReciepe = false;
            _camera.PlayIntro();
        }
    }
}
