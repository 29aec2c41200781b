// Shared with the tools and the tests, none of which needs every one.
#pragma warning disable IDE0005
global using PetClinic.Game.Framework;
global using PetClinic.Game.Hall;
global using PetClinic.Game.Services;
global using PetClinic.Game.Shell;
global using PetClinic.Game.Treatment;
global using PetClinic.Platform.Assets;
global using PetClinic.Platform.Audio;
global using PetClinic.Platform.Devices;
global using PetClinic.Platform.Drawing;
global using PetClinic.Platform.Input;
global using PetClinic.Platform.Net;
global using PetClinic.Platform.Particles;
global using PetClinic.Platform.Physics;
global using PetClinic.Platform.Routines;
global using PetClinic.Platform.Scene;
global using PetClinic.Platform.Skeletons;
global using PetClinic.Platform.Storage;
global using PetClinic.Platform.Tweens;
global using PetClinic.Platform.Video;
global using PetClinic.Platform.Widgets;
