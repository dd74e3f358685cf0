// The sea is seen cut open just in front of the play lane, like an aquarium.

const float CutZ = -2.0;
const float MurkEndZ = 44.0;

const vec3 SeaTop = vec3(0x35, 0xD3, 0xDC) / 255.0;
const vec3 SeaMiddle = vec3(0x13, 0x9F, 0xCB) / 255.0;
const vec3 SeaBottom = vec3(0x0B, 0x5A, 0x9E) / 255.0;

// The height at which the line of sight to a point crosses the play lane.
float laneHeight(vec3 world) {
  return mix(uEye.y, world.y, uEye.z / (uEye.z - world.z));
}

vec3 seaColor(float height) {
  vec3 upper = mix(SeaTop, SeaMiddle, clamp(height / -4.6, 0.0, 1.0));
  return mix(upper, SeaBottom, clamp((height + 4.0) / -9.0, 0.0, 1.0));
}

// How much of a point's own colour the water takes away.
float murk(vec3 world) {
  float far = clamp((world.z - CutZ) / (MurkEndZ - CutZ), 0.0, 1.0);
  float clarity = (1.0 - far) * (1.0 - far);
  return 1.0 - clarity * clarity * (1.0 + 3.4 * far);
}

// From under water the horizon would be hidden, so the world above is drawn as if the eye never sank below this.
float skyEyeHeight() {
  const float Lowest = 1.5;
  float over = uEye.y - Lowest;
  return Lowest + 0.5 * (over + sqrt(over * over + 4.0));
}

vec3 seenFromSkyEye(vec3 world) {
  world.y += (skyEyeHeight() - uEye.y) * (world.z - CutZ) / (CutZ - uEye.z);
  return world;
}
