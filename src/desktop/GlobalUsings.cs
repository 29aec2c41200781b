global using PetClinic.Platform.Devices;
global using PetClinic.Platform.Drawing;
global using PetClinic.Platform.Input;
global using PetClinic.Platform.Scene;
