// The toy look of everything in the play lane: soft light, a cool rim and a round highlight.

#include "sea"

uniform vec4 _RimColor = vec4(0.75, 0.95, 1.0, 0.4);
uniform float _Desaturate = 0.0;
uniform float _Paleness = 0.0; // is seen through the surface from above
uniform float _IsFarAfloat = 0.0; // rides the surface well behind the play lane

SHARED vec4 vColor;
SHARED vec3 vNormal;
SHARED vec3 vSurface; // gloss, glow, fog

#ifdef VERTEX
void main() {
  vec3 world = swayed(worldPosition());
  vColor = aColor * _Color;
  vColor.rgb = mix(vColor.rgb, vec3(dot(vColor.rgb, vec3(0.3, 0.59, 0.11))), _Desaturate);
  vColor.rgb = mix(vColor.rgb, vec3(0.6, 0.95, 1.0), _Paleness);
  vNormal = worldNormal();
  vSurface = vec3(aSurface.xy, fogAmount(world));
  gl_Position = uViewProjection * vec4(_IsFarAfloat > 0.0 ? seenFromSkyEye(world) : world, 1.0);
}
#else
void main() {
  vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
  float edge = 1.0 - abs(dot(normal, uForward));
  float rim = edge * edge * (0.6 + 0.4 * normal.y) * _RimColor.a;
  float highlight = smoothstep(0.93, 0.99, dot(normal, normalize(uSunDirection - uForward))) * vSurface.x;

  vec3 color = mix(vColor.rgb * lightOn(normal), _RimColor.rgb, rim);
  color = mix(color, vColor.rgb, vSurface.y) + 0.6 * highlight;
  fragment = premultiplied(vec4(mix(min(color, 1.0), uFogColor, vSurface.z), vColor.a));
}
#endif
