global using PetClinic.Platform.Assets;
global using PetClinic.Platform.Devices;
global using PetClinic.Platform.Drawing;
global using PetClinic.Platform.Input;
global using PetClinic.Platform.Routines;
global using PetClinic.Platform.Scene;
global using PetClinic.Platform.Tweens;
global using PetClinic.Platform.Widgets;
